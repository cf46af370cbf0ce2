/*
 * Collects quads in a fixed array, already transformed to clip space, and sends them to the
 * graphics card in one upload when Flush is called or the array is full. Add extends the current
 * run while the texture stays the same and starts a new one when it changes, so painting order is
 * kept and each run costs one draw call. The index buffer is written once and never changes.
 * Behind is read only in Flush, so quads added under one setting must be flushed before it is
 * changed.
 */
using System.Runtime.InteropServices;

namespace Bustle.Desktop.Drawing;

/// <summary>Gathers textured rectangles and draws each run that shares a texture in one call.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>
    /// Four corners a quad make 16384, well within the reach of a 16-bit index.
    /// </summary>
    private const int Capacity = 4096;

    /// <summary>
    /// Colours arrive with straight alpha and are premultiplied here, to suit premultiplied
    /// blending. The tint can be flat because the four corners of a quad share it.
    /// </summary>
    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec2 texel;
        layout(location = 2) in vec4 colour;
        out vec2 uv;
        flat out vec4 tint;
        void main() { uv = texel; tint = vec4(colour.rgb * colour.a, colour.a); gl_Position = position; }
        """;

    private const string FragmentShader = """
        #version 330
        uniform sampler2D page;
        in vec2 uv;
        flat in vec4 tint;
        out vec4 pixel;
        void main() { pixel = texture(page, uv) * tint; }
        """;

    /// <summary>The same, hidden where a picture's depths say that the street is nearer.</summary>
    private const string BehindFragmentShader = """
        #version 330
        uniform sampler2D page;
        uniform sampler2D depths;
        uniform vec2 origin;
        in vec2 uv;
        flat in vec4 tint;
        out vec4 pixel;
        void main()
        {
            if (gl_FragCoord.z > texelFetch(depths, ivec2(gl_FragCoord.xy - origin), 0).r)
                discard;
            pixel = texture(page, uv) * tint;
        }
        """;

    private readonly Shader shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    private readonly Shader behindShader = Raylib.LoadShaderFromMemory(VertexShader, BehindFragmentShader);
    private readonly int depthsLocation, originLocation;
    private readonly Corner[] corners = new Corner[Capacity * 4];
    /// <summary>
    /// First counts quads, not corners or indices.
    /// </summary>
    private readonly List<(uint Texture, int First)> runs = [];
    private readonly GpuBuffer<Corner> buffer;
    private int quads;

    public QuadBatch()
    {
        ushort[] pattern = [0, 1, 2, 0, 2, 3];
        // Quad n uses corners 4n to 4n + 3 as two triangles: index 7 belongs to quad 1 and gives 4
        // + 1 = 5.
        ushort[] indices = [.. Enumerable.Range(0, Capacity * 6).Select(i => (ushort)(i / 6 * 4 + pattern[i % 6]))];
        buffer = new GpuBuffer<Corner>(corners, indices, 4, 2);
        depthsLocation = Raylib.GetShaderLocation(behindShader, "depths");
        originLocation = Raylib.GetShaderLocation(behindShader, "origin");
    }

    /// <summary>
    /// Grows with each flush until the caller sets it back to 0.
    /// </summary>
    public int DrawCalls { get; set; }

    /// <summary>
    /// While set, what is drawn is hidden behind the depths in a texture, whose first pixel is at the given place in the
    /// window's frame buffer.
    /// </summary>
    public (uint Depths, Vector2 Origin)? Behind { get; set; }

    public void Add(uint texture, Rect rect, Rect uv, uint colour, in Matrix4x4 toClip)
    {
        // Must come before the run is looked up, since flushing clears the runs and sets the quad
        // count to 0.
        if (quads == Capacity)
            Flush();
        if (runs.Count == 0 || runs[^1].Texture != texture)
            runs.Add((texture, quads));

        var quad = corners.AsSpan(quads++ * 4, 4);
        // The corners go round the rectangle, which the index pattern relies on: its triangles
        // share the diagonal from corner 0 to corner 2.
        quad[0] = new Corner(Vector4.Transform(rect.Min, toClip), uv.Min, colour);
        quad[1] = new Corner(Vector4.Transform(rect.Min with { X = rect.Max.X }, toClip), uv.Min with { X = uv.Max.X }, colour);
        quad[2] = new Corner(Vector4.Transform(rect.Max, toClip), uv.Max, colour);
        quad[3] = new Corner(Vector4.Transform(rect.Max with { X = rect.Min.X }, toClip), uv.Max with { X = uv.Min.X }, colour);
    }

    public void Flush()
    {
        if (quads == 0)
            return;

        if (Behind is var (depths, origin))
        {
            Rlgl.EnableShader(behindShader.Id);
            int unit = 1;
            Rlgl.SetUniform(depthsLocation, &unit, (int)ShaderUniformDataType.Int, 1);
            Rlgl.SetUniform(originLocation, &origin, (int)ShaderUniformDataType.Vec2, 1);
            Rlgl.ActiveTextureSlot(unit);
            Rlgl.EnableTexture(depths);
            // Back to slot 0, where the textures of the runs are bound below and where the page
            // sampler reads by default.
            Rlgl.ActiveTextureSlot(0);
        }
        else
        {
            Rlgl.EnableShader(shader.Id);
        }

        // Only the corners in use are uploaded; the empty span leaves the indices as they are.
        buffer.Update(corners.AsSpan(0, quads * 4), []);
        for (int i = 0; i < runs.Count; i++)
        {
            // A run ends where the next begins, the last at the quad count. Runs starting at 0 and
            // 3 with 5 quads draw 18 indices from 0, then 12 from 18.
            int end = i + 1 < runs.Count ? runs[i + 1].First : quads;
            Rlgl.EnableTexture(runs[i].Texture);
            buffer.Draw(runs[i].First * 6, (end - runs[i].First) * 6);
        }

        DrawCalls += runs.Count;
        runs.Clear();
        quads = 0;
    }

    public void Dispose()
    {
        buffer.Dispose();
        Raylib.UnloadShader(shader);
        Raylib.UnloadShader(behindShader);
    }

    /// <summary>
    /// The fields must match the vertex layout given to the buffer: 16 bytes, 8 and 4, without
    /// gaps.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly record struct Corner(Vector4 Position, Vector2 Uv, uint Colour);
}
