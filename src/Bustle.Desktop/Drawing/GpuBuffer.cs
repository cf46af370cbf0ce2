/*
 * Owns a vertex array with its vertex buffer and 16-bit index buffer. The constructor fixes the
 * sizes of both buffers and the layout of a vertex; after that Update overwrites their contents
 * from the start, and Draw issues a range of the indices.
 */
namespace Bustle.Desktop.Drawing;

/// <summary>Vertices and indices on the graphics card, filled afresh for each batch.</summary>
internal sealed unsafe class GpuBuffer<TVertex> : IDisposable where TVertex : unmanaged
{
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    /// <summary>A vertex is runs of floats of the given lengths, and then a packed colour.</summary>
    public GpuBuffer(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<ushort> indices, params ReadOnlySpan<int> floats)
    {
        Rlgl.EnableVertexArray(array);
        fixed (TVertex* data = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(TVertex), dynamic: true);

        int offset = 0;
        for (int slot = 0; slot <= floats.Length; slot++)
        {
            // The slot after the last run of floats is the colour, four bytes that the shader sees
            // as 0 to 1. Lengths of 4 and 2 give offsets 0, 16 and 24.
            bool colour = slot == floats.Length;
            int count = colour ? 4 : floats[slot];
            Rlgl.SetVertexAttribute((uint)slot, count, colour ? Rlgl.UNSIGNED_BYTE : Rlgl.FLOAT, colour, sizeof(TVertex), offset);
            Rlgl.EnableVertexAttribute((uint)slot);
            offset += count * sizeof(float);
        }

        fixed (ushort* data = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), dynamic: true);
        Rlgl.DisableVertexArray();
    }

    /// <summary>
    /// Neither span may be longer than the constructor's, which set the sizes of the buffers. An
    /// empty span uploads nothing, so the earlier indices stay in force.
    /// </summary>
    public void Update(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<ushort> indices)
    {
        // OpenGL keeps the index buffer's binding in the vertex array, so this one must be bound
        // before its indices are touched.
        Rlgl.EnableVertexArray(array);
        fixed (TVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, vertices.Length * sizeof(TVertex), 0);
        fixed (ushort* data = indices)
            Rlgl.UpdateVertexBufferElements(indexBuffer, data, indices.Length * sizeof(ushort), 0);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArrayElements(firstIndex, indexCount, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
