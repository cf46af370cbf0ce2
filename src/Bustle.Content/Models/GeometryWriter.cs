/*
 * Turns convex faces into indexed triangles. AddFan cuts a face up and finds each corner through
 * IndexOf, which stores a vertex only the first time. When a face might not fit, ClosePiece turns
 * the lists into a finished piece and empties them; Finish closes the last.
 */
namespace Bustle.Content.Models;

/// <summary>Collects faces into as few pieces of geometry as their indices allow, sharing the corners that are alike.</summary>
internal sealed class GeometryWriter
{
    private readonly List<Geometry> pieces = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<ushort> indices = [];
    private readonly Dictionary<Vertex, ushort> known = [];

    public void AddFan(ReadOnlySpan<Vertex> corners)
    {
        // Counts every corner as new, so no face is split between pieces.
        if (vertices.Count + corners.Length > Geometry.MaxVertices)
            ClosePiece();

        for (int i = 2; i < corners.Length; i++)
        {
            var (a, b, c) = (corners[0], corners[i - 1], corners[i]);
            // At a cone's tip two corners coincide, and that triangle has no area.
            if (a.Position != b.Position && b.Position != c.Position && c.Position != a.Position)
                indices.AddRange(IndexOf(a), IndexOf(b), IndexOf(c));
        }
    }

    public Geometry[] Finish()
    {
        ClosePiece();
        return [.. pieces];
    }

    private ushort IndexOf(Vertex vertex)
    {
        if (known.TryGetValue(vertex, out ushort index))
            return index;

        vertices.Add(vertex);
        return known[vertex] = (ushort)(vertices.Count - 1);
    }

    private void ClosePiece()
    {
        if (indices.Count > 0)
            pieces.Add(new Geometry([.. vertices], [.. indices]));
        vertices.Clear();
        indices.Clear();
        known.Clear();
    }
}
