using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Bustle.Desktop.Drawing;

/// <summary>
/// Draws sunlit geometry. It is projected, sifted and lit here, and goes out in a few batches: half of a street's
/// triangles face away or lie off screen, and a software renderer takes longer to find that out.
/// </summary>
internal sealed class MeshPainter : IDisposable
{
    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 colour;
        noperspective out vec4 shade;
        void main() { shade = colour; gl_Position = vec4(position, 1.0); }
        """;

    private const string FragmentShader = """
        #version 330
        noperspective in vec4 shade;
        out vec4 pixel;
        void main() { pixel = shade; }
        """;

    /// <summary>Few enough that every corner of a batch has a 16-bit index.</summary>
    private const int BatchIndices = 20_000 * 3;

    private readonly Shader shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    private readonly Projected[] projected = new Projected[Geometry.MaxVertices];
    private readonly Corner[] corners = new Corner[BatchIndices];
    private readonly ushort[] indices = new ushort[BatchIndices];
    private readonly GpuBuffer<Corner> buffer;
    private int batch;
    private int cornerCount;
    private int indexCount;

    public MeshPainter() => buffer = new GpuBuffer<Corner>(corners, indices, 3);

    public int DrawCalls { get; set; }

    /// <summary>The triangles that reached the driver since this was last set.</summary>
    public int Triangles { get; set; }

    public Matrix4x4 ViewProjection { get; set; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Paint(Geometry geometry, in Matrix4x4 toWorld, Color tint)
    {
        var (vertices, triangles) = (geometry.Vertices, geometry.Indices);
        Project(vertices, toWorld * ViewProjection);
        var colour = Shading.Tint(tint);

        // The game's z points away from the camera, so an outward face is seen clockwise, unless it is mirrored.
        float outwards = toWorld.GetDeterminant() < 0 ? 1 : -1;
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            ref var a = ref projected[triangles[i]];
            ref var b = ref projected[triangles[i + 1]];
            ref var c = ref projected[triangles[i + 2]];
            float area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
            if (!(area * outwards > 0) || (a.Beyond & b.Beyond & c.Beyond) != 0)
                continue;

            if (indexCount == BatchIndices)
                Flush();
            Use(ref a, vertices[triangles[i]], toWorld, colour);
            Use(ref b, vertices[triangles[i + 1]], toWorld, colour);
            Use(ref c, vertices[triangles[i + 2]], toWorld, colour);
        }
    }

    public void Flush()
    {
        if (indexCount == 0)
            return;

        Rlgl.EnableShader(shader.Id);
        buffer.Update(corners.AsSpan(0, cornerCount), indices.AsSpan(0, indexCount));
        buffer.Draw(0, indexCount);
        DrawCalls++;
        Triangles += indexCount / 3;
        (cornerCount, indexCount) = (0, 0);
        batch++;
    }

    public void Dispose()
    {
        buffer.Dispose();
        Raylib.UnloadShader(shader);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Project(Vertex[] vertices, Matrix4x4 toClip)
    {
        for (int i = 0; i < vertices.Length; i++)
        {
            var clip = Vector4.Transform(vertices[i].Position, toClip);

            // What is behind the camera becomes undefined, and so fails the test for facing it.
            var point = (clip / (clip.W > 0 ? clip.W : float.NaN)).AsVector128();
            uint beyond = Vector128.GreaterThan(point, Vector128<float>.One).ExtractMostSignificantBits()
                | Vector128.LessThan(point, -Vector128<float>.One).ExtractMostSignificantBits() << 4;
            projected[i] = new Projected { X = point[0], Y = point[1], Z = point[2], Beyond = beyond, Batch = batch - 1 };
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Use(ref Projected point, in Vertex vertex, in Matrix4x4 toWorld, Vector4 tint)
    {
        if (point.Batch != batch)
        {
            (point.Batch, point.Corner) = (batch, cornerCount++);
            corners[point.Corner] = new Corner(new Vector3(point.X, point.Y, point.Z), Shading.Shade(vertex, toWorld, tint));
        }

        indices[indexCount++] = (ushort)point.Corner;
    }

    /// <summary>A vertex on the screen, which runs from -1 to 1.</summary>
    private struct Projected
    {
        public float X, Y, Z;

        /// <summary>One bit for each side of the view that it lies beyond.</summary>
        public uint Beyond;

        /// <summary>The last batch in which a visible triangle used it, and its place among that batch's corners.</summary>
        public int Batch, Corner;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corner(Vector3 Position, uint Colour);
}
