namespace Bustle.Content.Models;

/// <summary>
/// Merges coloured low-poly shapes into one mesh. Shapes that stand take the middle of their foot as their position.
/// A colour with alpha below 1 is see-through. This file: faces, and the scopes that move, light and shade what is drawn in them.
/// </summary>
public sealed partial class MeshBuilder
{
    /// <summary>Where shadows lie. Roads, pavements and other ground that should catch them stay below it.</summary>
    public const float ShadowHeight = 0.1f;

    private const float ShadowBlur = 0.14f;
    private static readonly Color ShadowColor = Color.Hex(0x1D2B5C).WithAlpha(0.24f);

    private readonly GeometryWriter solid = new();
    private readonly GeometryWriter sheer = new();
    private Matrix4x4 transform = Matrix4x4.Identity;
    private Matrix4x4 normalTransform = Matrix4x4.Identity;
    private List<Vector2>? shadowPoints;
    private bool glowing;

    public Mesh Build() => new(solid.Finish(), sheer.Finish());

    /// <summary>Within the scope, shapes are drawn about <paramref name="origin"/>, turned (in degrees) and scaled.</summary>
    public IDisposable At(Vector3 origin, float pitch = 0, float yaw = 0, float roll = 0, float scale = 1) => Transformed(
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromQuaternion(Angles.FromEuler(V(pitch, yaw, roll)))
        * Matrix4x4.CreateTranslation(origin));

    /// <summary>Within the scope, shapes are stretched; a negative factor mirrors them.</summary>
    public IDisposable Stretched(Vector3 factors) => Transformed(Matrix4x4.CreateScale(factors));

    /// <summary>Draws something as given, and again mirrored left to right.</summary>
    public void BothSides(Action draw)
    {
        draw();
        using (Stretched(V(-1, 1, 1)))
            draw();
    }

    /// <summary>Within the scope, the sun shades nothing: for lamps, screens and fire.</summary>
    public IDisposable Glowing()
    {
        bool before = glowing;
        glowing = true;
        return new Scope(() => glowing = before);
    }

    /// <summary>
    /// What is drawn within the scope casts one soft, convex shadow. It is baked, so it suits things that neither turn nor
    /// mirror; give those a <see cref="BlobShadow"/>.
    /// </summary>
    public IDisposable Shadowed()
    {
        var (outer, points) = (shadowPoints, new List<Vector2>());
        shadowPoints = points;
        return new Scope(() =>
        {
            shadowPoints = outer;
            LayShadow(Outlines.ConvexHull(points));
        });
    }

    /// <summary>A soft oval shadow on the ground.</summary>
    public void BlobShadow(Vector3 centre, float radiusX, float radiusZ) => LayShadow(Outlines.ConvexHull(
        [.. Outlines.Oval(radiusX, radiusZ, 12)
            .Select(point => Flatten(Vector3.Transform(centre + V(point.X, 0, point.Y), transform)))]));

    /// <summary>A flat, convex face that is seen from the side <paramref name="outwards"/> points to.</summary>
    public void Face(Color color, Vector3 outwards, params ReadOnlySpan<Vector3> corners)
    {
        var normal = NormalOf(corners);
        Span<Vector3> normals = stackalloc Vector3[corners.Length];
        normals.Fill(Vector3.Dot(normal, outwards) < 0 ? -normal : normal);
        Face(color, corners, normals);
    }

    private static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    private static Vector2 Flatten(Vector3 point) => new(point.X, point.Z);

    // The winding is worked out from the normals, so no shape has to mind the order of its corners, or mirroring.
    private void Face(Color color, ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector3> normals)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            placed[i] = Vector3.Transform(corners[i], transform);
            shadowPoints?.Add(Flatten(placed[i] - Sunlight.Direction * (Math.Max(placed[i].Y, 0) / Sunlight.Direction.Y)));
        }

        var winding = NormalOf(placed);
        if (winding.LengthSquared() < 1e-14f)
            return;

        Span<Vertex> vertices = stackalloc Vertex[corners.Length];
        var outwards = Vector3.Zero;
        for (int i = 0; i < corners.Length; i++)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(normals[i], normalTransform));
            vertices[i] = new Vertex(placed[i], glowing ? Vector3.Zero : normal, color.Packed);
            outwards += normal;
        }

        if (Vector3.Dot(winding, outwards) < 0)
            vertices.Reverse();
        (color.A < 1 ? sheer : solid).AddFan(vertices);
    }

    private Scope Transformed(Matrix4x4 inner)
    {
        var before = (transform, normalTransform);
        transform = inner * transform;
        Matrix4x4.Invert(transform, out var inverse);
        normalTransform = Matrix4x4.Transpose(inverse);
        return new Scope(() => (transform, normalTransform) = before);
    }

    /// <param name="hull">Clockwise seen from above, which is the winding of a face that looks up.</param>
    private void LayShadow(List<Vector2> hull)
    {
        if (hull.Count < 3)
            return;

        var centre = hull.Aggregate(Vector2.Add) / hull.Count;
        Vertex Corner(int index, float outwards, float alpha)
        {
            var point = hull[index % hull.Count];
            point += Vector2.Normalize(point - centre) * Math.Max(outwards, -Vector2.Distance(point, centre) / 2);
            return new Vertex(V(point.X, ShadowHeight, point.Y), Vector3.Zero, ShadowColor.WithAlpha(alpha).Packed);
        }

        Vertex Inner(int index) => Corner(index, -ShadowBlur, ShadowColor.A);
        Vertex Outer(int index) => Corner(index, ShadowBlur, 0);

        sheer.AddFan([.. Enumerable.Range(0, hull.Count).Select(Inner)]);
        for (int i = 0; i < hull.Count; i++)
            sheer.AddFan([Inner(i), Outer(i), Outer(i + 1), Inner(i + 1)]);
    }

    private sealed class Scope(Action end) : IDisposable
    {
        public void Dispose() => end();
    }
}
