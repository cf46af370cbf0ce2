namespace Bustle.Content.Models.Buildings;

/// <summary>Parts of a building that move for ever, each about its own origin.</summary>
internal static class MovingParts
{
    /// <summary>Turns about the upright axis.</summary>
    public static Node Revolving(float seconds, Action<MeshBuilder> draw) =>
        Part(draw, Clip.Loop(seconds).Turn("", t => V(0, 360 * t, 0)));

    /// <summary>Turns clockwise, like a wheel that faces the camera.</summary>
    public static Node Wheeling(float seconds, Action<MeshBuilder> draw) =>
        Part(draw, Clip.Loop(seconds).Turn("", t => V(0, 0, -360 * t)));

    public static Node Rocking(float seconds, Vector3 degrees, Action<MeshBuilder> draw) =>
        Part(draw, Clip.Loop(seconds).Turn("", t => degrees * Wave(t)));

    public static Node Floating(float seconds, float height, Action<MeshBuilder> draw) =>
        Part(draw, Clip.Loop(seconds).Move("", t => V(0, height * Wave(t), 0)));

    public static Node Bouncing(float seconds, float height, Action<MeshBuilder> draw) =>
        Part(draw, Clip.Loop(seconds).Move("", t => V(0, height * Hop(t), 0)));

    /// <summary>A glint that flares up now and then.</summary>
    public static Node Twinkle(float seconds, float radius) => Part(
        m =>
        {
            using (m.Glowing())
                m.StarSign(Vector3.Zero, radius, Color.White, points: 4);
        },
        Clip.Loop(seconds).Scale("", t => Keys(t, (0, 0.01f), (0.15f, 1), (0.45f, 0.01f)))).Turned(x: CameraPitch);

    /// <summary>A slow stream of puffs, bubbles or notes.</summary>
    public static Node Rising(Action<MeshBuilder> draw)
    {
        var mesh = MeshOf(draw);
        return Group("stream", Model("puff", mesh), Model("puff", mesh), Model("puff", mesh))
            .With(new Emitter { Loops = true, Life = 2.6f, Velocity = V(0.08f, 0.5f, 0), Spread = V(0.18f, 0.05f, 0) });
    }

    public static Node Steam() => Rising(m => m.Ball(Vector3.Zero, 0.26f, Color.White, 7));

    private static Node Part(Action<MeshBuilder> draw, Clip clip) =>
        Model("part", draw).With(new Animator { Graph = AnimationGraph.Of(clip) });
}
