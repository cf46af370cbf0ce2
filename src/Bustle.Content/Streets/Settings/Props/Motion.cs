namespace Bustle.Content.Streets.Settings.Props;

/// <summary>
/// Scenery that turns, circles or drifts. Each call builds its mesh once and returns a maker of nodes that share it.
/// </summary>
internal static class Motion
{
    /// <summary>Turns about the axis that points at the camera, like the sails of a mill.</summary>
    public static Func<Node> Wheel(float seconds, Action<MeshBuilder> draw) => Turning(seconds, -Vector3.UnitZ, draw);

    /// <summary>
    /// Turns about the upright axis; what is drawn to the left of it, facing away from the camera, goes round forwards.
    /// </summary>
    public static Func<Node> Carousel(float seconds, Action<MeshBuilder> draw) => Turning(seconds, Vector3.UnitY, draw);

    /// <summary>Draws something several times about the axis of a <see cref="Wheel"/>.</summary>
    public static void Spokes(this MeshBuilder mesh, int count, Action<int> draw)
    {
        for (int i = 0; i < count; i++)
        {
            using (mesh.At(Vector3.Zero, roll: 360f * i / count))
                draw(i);
        }
    }

    public static void Pinwheel(this Site site, Vector3 foot, float height, Color color)
    {
        site.Mesh.Pole(foot, 0.04f, height, Palette.Paper);
        site.Add(foot + V(0, height, -0.08f), Wheel(site.Variety.Between(1.8f, 2.8f), mesh =>
            mesh.Spokes(6, i => mesh.Face(i % 2 == 0 ? color : Color.White, -Vector3.UnitZ, Vector3.Zero, V(0, 0.55f, 0),
                V(0.3f, 0.26f, 0)))));
    }

    /// <summary>
    /// Something winged that flies a figure of eight; <paramref name="wing"/> outlines the parts of its right wing, each in its
    /// own colour. A bird has a <paramref name="beak"/>.
    /// </summary>
    public static Func<Node> Flier(Color body, Color? beak, float height, int beats, params (Color Color, Vector2[] Outline)[] wing)
    {
        var model = MeshOf(mesh =>
        {
            mesh.Ball(Vector3.Zero, V(0.06f, 0.06f, 0.2f), body, sides: 4);
            if (beak is { } bill)
                mesh.Box(V(0, -0.02f, 0.2f), V(0.05f, 0.04f, 0.1f), bill, bevel: 0);
            foreach (var (color, outline) in wing)
                mesh.BothSides(() => mesh.Face(color, Vector3.UnitY, [.. outline.Select(point => V(point.X, point.X * 0.3f, point.Y))]));
        });
        var flight = AnimationGraph.Of(Clip.Loop(13)
            .Move("", t => V(2.2f * Wave(t), height + 0.2f * Wave(t * 5), 1.1f * Wave(t * 2)))
            .Turn("", t => V(0, float.RadiansToDegrees(MathF.Atan2(Wave(t + 0.25f), Wave(t * 2 + 0.25f))), 0))
            .Stretch("", t => V(0.75f + 0.25f * Wave(t * beats), 1 - 0.9f * Wave(t * beats), 1)));

        // No two keep the same pace, or the whole street would fly in formation.
        var pace = new Variety(beats);
        return () => Group("Flier", Model("body", model).With(new Animator { Graph = flight, Speed = pace.Between(0.7f, 1.3f) }));
    }

    /// <summary>Motes that drift over a lot from a height, in turn of each colour.</summary>
    public static Func<Node> Drift(float height, Vector3 velocity, Vector3 size, params Color[] colors)
    {
        var motes = Array.ConvertAll(colors, color => MeshOf(mesh =>
        {
            using (mesh.Glowing())
                mesh.Ball(Vector3.Zero, size, color, sides: 5);
        }));
        var pace = new Variety(colors.Length);
        return () => Group("Drift", Group("motes", [.. motes.Select(mote => Model("mote", mote))]).At(0, height, -5).With(new Emitter
        {
            Loops = true,
            Life = pace.Between(4, 5.5f),
            Area = V(5.5f, 0.3f, 6.3f),
            Velocity = velocity,
            Spread = V(0.25f, 0.1f, 0.2f),
            Spin = new Vector3(140),
        }));
    }

    private static Func<Node> Turning(float seconds, Vector3 axis, Action<MeshBuilder> draw)
    {
        var (model, turn) = (MeshOf(draw), AnimationGraph.Of(Clip.Loop(seconds).Turn("", t => axis * 360 * t)));
        return () => Model("Turning", model).Animated(turn);
    }
}
