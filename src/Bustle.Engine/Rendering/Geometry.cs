namespace Bustle.Engine.Rendering;

/// <summary>Indexed triangles. For the corners a, b, c of each, (b - a) x (c - a) points outwards.</summary>
public sealed class Geometry
{
    public const int MaxVertices = ushort.MaxValue + 1;

    public Geometry(Vertex[] vertices, ushort[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        (Centre, Extent) = ((min + max) / 2, (max - min) / 2);
    }

    public Vertex[] Vertices { get; }

    public ushort[] Indices { get; }

    public Vector3 Centre { get; }

    /// <summary>Half the size of the bounding box.</summary>
    public Vector3 Extent { get; }
}
