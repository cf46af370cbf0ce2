using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Bustle.Desktop.Drawing;

/// <summary>How the sun lights a corner of a mesh.</summary>
internal static class Shading
{
    private static readonly Vector4 Shadow = new(0.52f, 0.56f, 0.74f, 1);
    private static readonly Vector4 Sunlit = new(1.03f, 1.025f, 1, 1);

    /// <summary>The sun, and a little light from the camera's side, so that the fronts of things are never dull.</summary>
    private static readonly Vector3 Light = Sunlight.Direction / 2 - Vector3.UnitZ * 0.11f;

    public static Vector4 Tint(Color tint) => new(tint.R, tint.G, tint.B, tint.A);

    /// <summary>The vertex's colour in the sun, packed, with premultiplied alpha.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static uint Shade(in Vertex vertex, in Matrix4x4 toWorld, Vector4 tint)
    {
        var bytes = Vector128.CreateScalar(vertex.Color).AsByte();
        var colour = Vector128.ConvertToSingle(Vector128.WidenLower(Vector128.WidenLower(bytes)).AsInt32()).AsVector4() * tint;
        if (vertex.Normal != Vector3.Zero)
        {
            var facing = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, toWorld));
            colour *= Vector4.Lerp(Shadow, Sunlit, 0.5f + Vector3.Dot(facing, Light));
        }

        colour *= new Vector4(new Vector3(colour.W / byte.MaxValue), 1);
        var whole = Vector128.ConvertToInt32Native(Vector4.MinNative(colour + new Vector4(0.5f), new Vector4(byte.MaxValue))
            .AsVector128());
        var halves = Vector128.Narrow(whole, whole);
        return Vector128.Narrow(halves, halves).AsUInt32().ToScalar();
    }
}
