namespace Bustle.Engine.Controls;

/// <summary>
/// A layer of the interface, drawn over the 3D world and filling the screen. Canvases stand on one plane in the world,
/// so controls have world positions too. Graphics that are under no canvas are drawn in the street.
/// </summary>
public sealed class Canvas : Component
{
    public const float Width = 750;
    public const float Height = 1334;

    /// <summary>World units for one canvas unit.</summary>
    public const float Unit = 10 / Height;

    public static readonly Vector3 Centre = new(0, 100, 100);

    private static readonly Vector2 WorldSize = new Vector2(Width, Height) * Unit;

    /// <summary>Higher is in front.</summary>
    public int Order { get; set; }

    /// <summary>From world space to clip space.</summary>
    public static Matrix4x4 ViewProjection { get; } =
        Matrix4x4.CreateTranslation(-Centre) * Matrix4x4.CreateScale(2 / WorldSize.X, 2 / WorldSize.Y, 0);

    public static Vector3 ScreenToWorld(Vector2 screen) =>
        Centre + new Vector3((screen / Device.ScreenSize - new Vector2(0.5f)) * WorldSize, 0);

    public static Vector2 WorldToScreen(Vector3 world) =>
        (new Vector2(world.X - Centre.X, world.Y - Centre.Y) / WorldSize + new Vector2(0.5f)) * Device.ScreenSize;

    /// <summary>Where a screen point falls in the space of a node on a canvas; null while the node is scaled to nothing.</summary>
    public static Vector2? ScreenToLocal(Node node, Vector2 screen)
    {
        ref readonly var world = ref node.WorldMatrix;
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        var point = ScreenToWorld(screen);
        return Matrix3x2.Invert(flat, out var toLocal) ? Vector2.Transform(new Vector2(point.X, point.Y), toLocal) : null;
    }

    protected internal override void OnEnable()
    {
        Node.Frame.Size = new Vector2(Width, Height);
        Node.Position = Centre;
        Node.LocalScale = new Vector3(Unit);

        var canvases = Stage.Current.Canvases;
        canvases.Insert(canvases.Count(other => other.Order <= Order), this);
    }

    protected internal override void OnDisable() => Stage.Current.Canvases.Remove(this);
}
