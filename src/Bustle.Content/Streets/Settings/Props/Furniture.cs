/*
 * Draws street furniture from a few simple solids, as extension methods that add to the mesh at
 * its current position and turn. Shapes stand on y = 0 and show their front to the camera, on the
 * -z side. Along and Around place repeated parts, and Gem, Pole, Rock and LampPost are the pieces
 * that larger props here and in other classes are made of. Each using scope ends a placement or a
 * surface effect, so what is drawn outside it is not affected.
 */
namespace Bustle.Content.Streets.Settings.Props;

/// <summary>Lamps, benches, fences, ponds and stones that several settings share.</summary>
internal static class Furniture
{
    public static readonly Color Wood = Hex(0xC98A4E);
    public static readonly Color Lamplight = Hex(0xFFE680);

    /// <summary>Evenly spaced offsets about the origin, from one end of a length to the other.</summary>
    public static IEnumerable<float> Along(float length, float step)
    {
        // One more offset than gaps, and at least two. A length of 3 at step 1.4 rounds to two
        // gaps and gives -1.5, 0 and 1.5, so the true spacing can differ from the step.
        int gaps = Math.Max(1, (int)MathF.Round(length / step));
        return Enumerable.Range(0, gaps + 1).Select(i => length * (i / (float)gaps - 0.5f));
    }

    /// <summary>Draws something several times, turned about the upright axis.</summary>
    public static void Around(this MeshBuilder mesh, int count, Action<int> draw)
    {
        for (int i = 0; i < count; i++)
        {
            // Disposing the placement after each turn keeps the angles from adding up; a count of
            // 20 turns by 18 degrees each time.
            using (mesh.At(Vector3.Zero, yaw: 360f * i / count))
                draw(i);
        }
    }

    /// <summary>The cheapest thing that passes for a small ball.</summary>
    public static void Gem(this MeshBuilder mesh, Vector3 centre, float radius, Color color) =>
        mesh.Lathe(centre, color, 5, smooth: true, (0, -radius), (radius * 1.1f, 0), (0, radius));

    /// <summary>A thin, open-ended upright.</summary>
    public static void Pole(this MeshBuilder mesh, Vector3 foot, float radius, float height, Color color) =>
        mesh.Lathe(foot, color, 4, smooth: true, (radius, 0), (radius, height));

    public static void Rock(this MeshBuilder mesh, Vector3 foot, float size, Color color)
    {
        // The turn comes from the size, so rocks of different sizes look different without a
        // random draw: 0.34 turns by 170 degrees, 0.22 by 110.
        using (mesh.At(foot, yaw: size * 500))
            mesh.Dome(Vector3.Zero, V(size * 1.2f, size, size * 0.9f), color, sides: 5, smooth: false);
    }

    public static void LampPost(this MeshBuilder mesh, Color color, float height = 2)
    {
        using (mesh.Shadowed())
            mesh.Lathe(Vector3.Zero, color, 5, smooth: true, (0.22f, 0), (0.09f, 0.45f), (0.08f, height));
    }

    /// <summary>An old-fashioned lantern on a post.</summary>
    public static void Lantern(this MeshBuilder mesh, Color iron, Color? cap = null)
    {
        // The post ends at 1.8, just inside the glass that starts at 1.75; the glass is 0.62 tall,
        // so the cap sits on it at 2.37.
        mesh.LampPost(iron, height: 1.8f);
        using (mesh.Glowing())
            mesh.Taper(V(0, 1.75f, 0), V(0.32f, 0.62f, 0.32f), new Vector2(0.44f), Lamplight);
        mesh.Taper(V(0, 2.37f, 0), V(0.46f, 0.3f, 0.46f), Vector2.Zero, cap ?? iron.Lighter(0.15f));
    }

    public static void Bench(this MeshBuilder mesh, Vector3 foot, Color color)
    {
        using var bench = mesh.At(foot);
        using var shadow = mesh.Shadowed();
        mesh.Box(V(0, 0.36f, 0), V(1.6f, 0.1f, 0.55f), color, bevel: 0);
        // The back is on the +z side, so the bench faces the camera.
        mesh.Box(V(0, 0.6f, 0.28f), V(1.6f, 0.36f, 0.09f), color, bevel: 0);
        mesh.BothSides(() => mesh.Box(V(0.66f, 0, 0.03f), V(0.1f, 0.62f, 0.56f), Palette.Ink.Lighter(0.15f), bevel: 0));
    }

    public static void RailFence(this MeshBuilder mesh, float length, Color color, Color? caps = null)
    {
        foreach (float x in Along(length, 1.4f))
        {
            mesh.Box(V(x, 0, 0), V(0.17f, 0.7f, 0.17f), color.Darker(0.1f), bevel: 0);
            // The cap's centre is 0.06 above the post and its radius 0.15, so it sinks into the
            // top; null leaves the posts bare.
            if (caps is { } cap)
                mesh.Gem(V(x, 0.76f, 0), 0.15f, cap);
        }

        mesh.Box(V(0, 0.2f, 0), V(length, 0.1f, 0.06f), color, bevel: 0);
        mesh.Box(V(0, 0.48f, 0), V(length, 0.1f, 0.06f), color, bevel: 0);
    }

    /// <summary>An oval of water within a shore, with a few stones about it.</summary>
    public static void Pond(this Site site, float radiusX, float radiusZ, Color water, Color shore, Color stones)
    {
        var mesh = site.Mesh;
        // Each disc lies 0.01 above the last, so the order of the layers is kept by height.
        mesh.Disc(V(0, 0.04f, 0), radiusX + 0.22f, radiusZ + 0.22f, shore);
        mesh.Disc(V(0, 0.05f, 0), radiusX, radiusZ, water.Darker(0.12f));
        // Moved 0.1 nearer and made 0.1 shorter, it touches the near edge and leaves a dark strip
        // 0.2 wide at the far bank.
        mesh.Disc(V(0, 0.06f, -0.1f), radiusX - 0.08f, radiusZ - 0.1f, water);
        mesh.Disc(V(-radiusX * 0.35f, 0.07f, radiusZ * 0.3f), radiusX * 0.28f, 0.06f, water.Lighter(0.6f), sides: 6);
        mesh.Disc(V(radiusX * 0.3f, 0.07f, -radiusZ * 0.45f), radiusX * 0.2f, 0.06f, water.Lighter(0.6f), sides: 6);
        // Angles are in radians. The extra 0.12 sets the stones about the middle of the shore,
        // which is 0.22 wide.
        foreach (var (angle, size) in ((float, float)[])[(0.5f, 0.34f), (0.8f, 0.22f), (3.7f, 0.28f), (5.4f, 0.2f)])
            mesh.Rock(V(MathF.Cos(angle) * (radiusX + 0.12f), 0, MathF.Sin(angle) * (radiusZ + 0.12f)), size, stones);
    }

    /// <summary>A cone of alternating colours: a parasol, a tent.</summary>
    public static void StripedCone(this MeshBuilder mesh, Vector3 foot, float radius, float height, Color first, Color second)
    {
        var rim = Outlines.Oval(radius, radius, 10);
        for (int i = 0; i < rim.Length; i++)
        {
            // The remainder joins the last corner to the first. An even number of sides keeps
            // equal colours from meeting there.
            var (a, b) = (rim[i], rim[(i + 1) % rim.Length]);
            mesh.Face(i % 2 == 0 ? first : second, Vector3.UnitY, foot + V(a.X, 0, a.Y), foot + V(b.X, 0, b.Y),
                foot + V(0, height, 0));
        }
    }

    public static void Flag(this MeshBuilder mesh, Vector3 foot, float height, Color color)
    {
        var top = foot + V(0, height, 0);
        mesh.Pole(foot, 0.04f, height, Palette.Paper);
        // All sizes follow the height: at 2 the flag's tip is 1 to the right and 0.4 below the
        // top.
        mesh.Face(color, -Vector3.UnitZ, top, top + V(height * 0.5f, height * -0.2f, 0), top + V(0, height * -0.4f, 0));
    }
}
