using System.Runtime.InteropServices;

namespace Bustle.Engine.Rendering;

/// <summary>A corner of a mesh. A zero normal marks a surface that the sun does not shade.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color);
