using Bustle.Content;
using Bustle.Content.Models;
using Bustle.Content.Streets;
using Bustle.Engine.Rendering;

namespace Bustle.Tools.Bench;

/// <summary>Whole frames along the street, taking turns with bare ones so that both meet the same load on the machine.</summary>
internal static class FrameBench
{
    private const int Frames = 120;

    /// <summary>The store in the middle of each view; 0 is where the game starts.</summary>
    private static readonly int[] Stretches = [0, 6, 15, 25];

    public static void Measure()
    {
        using var screen = new Screen();
        var bare = BareStage();
        using var street = new BusyStreet(screen.Art).WithOrder();
        Action draw = () => screen.Show(street.Game.Stage);
        Samples drawCalls = new(), triangles = new(), garbage = new();
        List<(int Store, double Whole, double Bare)> views = [];

        foreach (int store in Stretches)
        {
            if (store > 0)
                street.Game.ScrollTo(StreetPlan.Place(store));

            // Until every letter and product of this view has been drawn once.
            for (int i = 0; i < Frames; i++)
            {
                street.Game.Run(0.5);
                draw();
            }

            Samples wholeTimes = new(), bareTimes = new();
            for (int i = 0; i < Frames; i++)
            {
                wholeTimes.Add(Samples.Milliseconds(street.Step) + Samples.Milliseconds(() => garbage.Add(Samples.Bytes(draw))));
                drawCalls.Add(screen.Renderer.DrawCalls);
                triangles.Add(screen.Renderer.Triangles);
                bareTimes.Add(Samples.Milliseconds(() => screen.Show(bare)));
            }

            views.Add((store, wholeTimes.Median, bareTimes.Median));
        }

        var worst = views.MaxBy(view => view.Whole / view.Bare);
        Report.Row("whole frame", $"{worst.Whole:F1} ms, {worst.Whole / worst.Bare:F2} times a bare frame of {worst.Bare:F1} ms", "2 times",
            worst.Whole <= 2 * worst.Bare);
        Report.Detail(string.Join(", ", views.Select(view => $"at store {view.Store}: {view.Whole:F1} / {view.Bare:F1} ms")));
        Report.Detail(screen.Renderer.Way.ToString());
        Report.Detail($"triangles a frame: median {triangles.Median}, at most {triangles.Max}");
        Report.Row("draw calls", $"median {drawCalls.Median}, at most {drawCalls.Max}", "150", drawCalls.Max < 150);
        Report.Row("garbage, renderer", $"99th percentile {garbage.Percentile(99)} bytes, mean {garbage.Mean:F0}", "none once warm",
            garbage.Percentile(99) == 0);
    }

    /// <summary>
    /// One ground mesh under one full-screen image. Its run is over, so that the street's can begin, but it can still be drawn.
    /// </summary>
    private static Stage BareStage()
    {
        const string Veil = """
            <svg xmlns="http://www.w3.org/2000/svg" width="750" height="1334"><rect width="750" height="1334" fill-opacity="0.5"/></svg>
            """;
        using var stage = new Stage(new StageSetup { Assets = GameContent.Shared });
        var camera = Node.Spawn("Camera").Add<Camera>().Node;
        (camera.Position, camera.Euler) = (new Vector3(0, 85, -85), new Vector3(45, 0, 0));

        var ground = new MeshBuilder();
        ground.Patch(Vector3.Zero, width: 2 * StreetPlan.HalfWidth, depth: 70, Color.White);
        Node.Spawn("Ground").Add(new MeshView { Mesh = ground.Build() });

        var image = new Node("Image").Add(new Image { Sprite = new Sprite("veil", Veil) }).Node;
        (image.Frame.AnchorMin, image.Frame.AnchorMax) = (Vector2.Zero, Vector2.One);
        image.SetParent(Node.Spawn("Canvas").Add<Canvas>().Node);
        return stage;
    }
}
