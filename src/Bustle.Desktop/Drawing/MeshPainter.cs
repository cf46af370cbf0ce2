namespace Bustle.Desktop.Drawing;

/// <summary>
/// Draws sunlit geometry. Large pieces stay on the graphics card and take a call each; small ones, such as the limbs of a
/// crowd, are moved into place here and drawn together.
/// </summary>
internal sealed unsafe class MeshPainter : IDisposable
{
    private const int LargestGathered = 1200;

    /// <summary>Frames after which a piece that has not been seen leaves the graphics card.</summary>
    private const int FramesKept = 3600;

    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 colour;
        uniform mat4 toClip;
        uniform mat4 toWorld;
        uniform vec4 tint;
        uniform vec3 sun;
        out vec4 shade;
        const vec3 SHADOW = vec3(0.52, 0.56, 0.74);
        const vec3 SUNLIT = vec3(1.03, 1.025, 1.0);
        void main() {
            vec3 light = vec3(1.0);
            if (normal != vec3(0.0)) {
                vec3 facing = normalize(mat3(toWorld) * normal);
                light = mix(SHADOW, SUNLIT, 0.5 + 0.5 * dot(facing, sun) - 0.11 * facing.z);
            }
            shade = colour * tint;
            shade.rgb *= light * shade.a;
            gl_Position = toClip * vec4(position, 1.0);
        }
        """;

    private const string FragmentShader = """
        #version 330
        in vec4 shade;
        out vec4 pixel;
        void main() { pixel = shade; }
        """;

    private readonly Shader shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    private readonly Dictionary<Geometry, (GpuBuffer<Vertex> Buffer, long Seen)> resident = [];
    private readonly Vertex[] vertices = new Vertex[Geometry.MaxVertices];
    private readonly ushort[] indices = new ushort[Geometry.MaxVertices * 3];
    private readonly GpuBuffer<Vertex> gathered;
    private readonly int toClipSlot;
    private readonly int toWorldSlot;
    private readonly int tintSlot;
    private Matrix4x4 viewProjection;
    private int vertexCount;
    private int indexCount;
    private long frame;

    public MeshPainter()
    {
        gathered = new GpuBuffer<Vertex>(vertices, indices, changing: true, 3, 3);
        toClipSlot = Raylib.GetShaderLocation(shader, "toClip");
        toWorldSlot = Raylib.GetShaderLocation(shader, "toWorld");
        tintSlot = Raylib.GetShaderLocation(shader, "tint");
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "sun"), Sunlight.Direction, ShaderUniformDataType.Vec3);
    }

    public int DrawCalls { get; set; }

    public void Begin(in Matrix4x4 camera)
    {
        viewProjection = camera;
        if (++frame % FramesKept != 0)
            return;

        foreach (var (geometry, (buffer, seen)) in resident)
        {
            if (frame - seen > FramesKept && resident.Remove(geometry))
                buffer.Dispose();
        }
    }

    public void Paint(Geometry geometry, in Matrix4x4 toWorld, Color tint)
    {
        if (geometry.Vertices.Length <= LargestGathered && tint == Color.White)
        {
            Gather(geometry, toWorld);
            return;
        }

        var buffer = resident.TryGetValue(geometry, out var known)
            ? known.Buffer
            : new GpuBuffer<Vertex>(geometry.Vertices, geometry.Indices, changing: false, 3, 3);
        resident[geometry] = (buffer, frame);
        Draw(buffer, geometry.Indices.Length, toWorld, tint);
    }

    public void Flush()
    {
        if (indexCount == 0)
            return;

        gathered.Update(vertices.AsSpan(0, vertexCount), indices.AsSpan(0, indexCount));
        Draw(gathered, indexCount, Matrix4x4.Identity, Color.White);
        (vertexCount, indexCount) = (0, 0);
    }

    public void Dispose()
    {
        foreach (var (buffer, _) in resident.Values)
            buffer.Dispose();
        gathered.Dispose();
        Raylib.UnloadShader(shader);
    }

    private static bool Mirrors(in Matrix4x4 toWorld) => toWorld.GetDeterminant() < 0;

    private void Gather(Geometry geometry, in Matrix4x4 toWorld)
    {
        if (vertexCount + geometry.Vertices.Length > vertices.Length || indexCount + geometry.Indices.Length > indices.Length)
            Flush();

        var added = indices.AsSpan(indexCount, geometry.Indices.Length);
        for (int i = 0; i < added.Length; i++)
            added[i] = (ushort)(geometry.Indices[i] + vertexCount);
        if (Mirrors(toWorld))
            added.Reverse();
        indexCount += added.Length;

        foreach (ref readonly var vertex in geometry.Vertices.AsSpan())
            vertices[vertexCount++] = new Vertex(Vector3.Transform(vertex.Position, toWorld), Vector3.TransformNormal(vertex.Normal, toWorld), vertex.Color);
    }

    private void Draw(GpuBuffer<Vertex> buffer, int count, in Matrix4x4 toWorld, Color tint)
    {
        // The game's z points away from the camera and OpenGL's towards it, so outward faces wind the other way there.
        const int CullFront = 0, CullBack = 1;
        Rlgl.SetCullFace(Mirrors(toWorld) ? CullBack : CullFront);

        Rlgl.EnableShader(shader.Id);
        Rlgl.SetUniformMatrix(toClipSlot, Matrix4x4.Transpose(toWorld * viewProjection));
        Rlgl.SetUniformMatrix(toWorldSlot, Matrix4x4.Transpose(toWorld));
        Rlgl.SetUniform(tintSlot, &tint, (int)ShaderUniformDataType.Vec4, 1);
        buffer.Draw(0, count);
        DrawCalls++;
    }
}
