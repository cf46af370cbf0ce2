using static Bustle.Content.Models.Buildings.BuildingPaints;

namespace Bustle.Content.Models.Buildings;

/// <summary>Puts a building together from its still mesh, its door and its moving parts.</summary>
internal static class Building
{
    /// <summary>The z of every front wall.</summary>
    public const float Front = -1.9f;

    public const float WallWidth = 4.7f;
    public const float WallDepth = 3.8f;

    /// <summary>How far to each side of the door the shop windows are centred.</summary>
    public const float Bay = 1.53f;

    private const float LeafWidth = 0.58f;
    private const float DoorHeight = 1.95f;
    private const float DoorSeconds = 0.25f;
    private const float FrameFront = Front - 0.1f;
    private const float SwingDegrees = 115;

    private static readonly Color Interior = Cocoa.Darker(0.3f);

    /// <summary>A shop with a pair of panelled doors that swing outwards.</summary>
    public static Node Shop(Color door, Color frame, Action<MeshBuilder> draw, params Node[] moving) =>
        Assemble(frame, draw, Door(m => PanelledLeaf(m, door), Swing), moving);

    /// <summary>A shop with glass doors that slide into their frame.</summary>
    public static Node GlassDoorShop(Color door, Color frame, Action<MeshBuilder> draw, params Node[] moving) =>
        Assemble(frame, draw, Door(m => GlassLeaf(m, door), Slide), moving);

    /// <summary>Draws each item of a row, given its number and its place between the two ends.</summary>
    public static void Spaced(int count, float from, float to, Action<int, float> draw)
    {
        for (int i = 0; i < count; i++)
            draw(i, float.Lerp(from, to, count == 1 ? 0.5f : i / (count - 1f)));
    }

    /// <summary>Draws each item of a circle, given its number and its angle in degrees.</summary>
    public static void Around(int count, Action<int, float> draw) => Spaced(count, 0, 360 - 360f / count, draw);

    /// <summary>The point of an upright circle at an angle clockwise from its top.</summary>
    public static Vector3 OnDial(float degrees, float radius, float z = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return V(sin * radius, cos * radius, z);
    }

    /// <summary>The point of a level circle at an angle from its front.</summary>
    public static Vector3 OnRing(float degrees, float radius, float y)
    {
        var point = OnDial(degrees, radius);
        return V(point.X, y, -point.Y);
    }

    private static Node Assemble(Color frame, Action<MeshBuilder> draw, Node door, Node[] moving) => Model("shop", m =>
    {
        using (m.Shadowed())
            draw(m);
        Doorway(m, frame);
    }, [door, .. moving]);

    // The frame is deep, so that it makes a porch on a round building. An open door shows a warm, dim shop behind it.
    private static void Doorway(MeshBuilder m, Color frame)
    {
        m.Box(V(0, 0, FrameFront + 0.35f), V(LeafWidth * 2 + 0.3f, DoorHeight + 0.17f, 0.7f), frame);
        m.Pane(V(0, 0, FrameFront - 0.01f), LeafWidth * 2, DoorHeight, Interior);
        m.Box(V(0, 0, Front - 0.25f), V(1.5f, 0.13f, 0.5f), frame.Mix(Stone, 0.6f), 0);
    }

    private static Node Door(Action<MeshBuilder> leaf, Func<Func<float, float>, Clip> motion) => Group("door",
            Model("left", leaf).At(-LeafWidth, 0, 0),
            Model("right", m =>
            {
                using (m.Stretched(V(-1, 1, 1)))
                    leaf(m);
            }).At(LeafWidth, 0, 0))
        .At(0, 0, FrameFront - 0.05f)
        .With(new Animator
        {
            Graph = new AnimationGraph()
                .State("Shut", Clip.Still)
                .State("Open", motion(t => Keys(t, (0, 0), (1, 1))))
                .State("Close", motion(t => Keys(t, (0, 1), (1, 0)))),
        });

    private static Clip Swing(Func<float, float> open) => Clip.Once(DoorSeconds)
        .Turn("left", t => V(0, SwingDegrees * open(t), 0))
        .Turn("right", t => V(0, -SwingDegrees * open(t), 0));

    private static Clip Slide(Func<float, float> open)
    {
        Vector3 Narrowed(float t) => V(1 - 0.88f * open(t), 1, 1);
        return Clip.Once(DoorSeconds).Stretch("left", Narrowed).Stretch("right", Narrowed);
    }

    private static void PanelledLeaf(MeshBuilder m, Color paint)
    {
        GlazedLeaf(m, paint, glassFrom: 1.05f);
        m.Pane(V(LeafWidth / 2, 0.3f, -0.04f), 0.34f, 0.5f, paint.Darker(0.15f));
        m.Dot(V(LeafWidth - 0.1f, 0.92f, -0.05f), 0.06f, Gold, 6);
    }

    private static void GlassLeaf(MeshBuilder m, Color paint)
    {
        GlazedLeaf(m, paint, glassFrom: 0.3f);
        m.Pane(V(LeafWidth - 0.14f, 0.75f, -0.07f), 0.06f, 0.45f, Snow);
    }

    private static void GlazedLeaf(MeshBuilder m, Color paint, float glassFrom)
    {
        m.Box(V(LeafWidth / 2, 0.13f, 0), V(LeafWidth - 0.02f, DoorHeight - 0.13f, 0.06f), paint, 0);
        m.Glazing(V(LeafWidth / 2, glassFrom, -0.04f), LeafWidth - 0.18f, DoorHeight - 0.14f - glassFrom, Sky);
    }
}
