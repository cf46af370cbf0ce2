using Bustle.Engine.Picking;

namespace Bustle.Engine.Rendering;

/// <summary>The perspective view of the 3D world, along its node's +z. Screen points count from the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>How far beyond <see cref="LabelsShown"/> labels fade out, as a share of the view's height.</summary>
    public const float LabelFadeWidth = 0.06f;

    private const float Aspect = Device.ScreenWidth / (float)Device.ScreenHeight;
    private const float Near = 40, Far = 300;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 16;

    public Color Background { get; set; } = Color.Black;

    /// <summary>
    /// Where the labels that stand in the world are shown whole, as shares of the view's height from its top. Beyond it they
    /// fade out over <see cref="LabelFadeWidth"/> more, so that they do not peep out between the interface's bars.
    /// </summary>
    public (float Top, float Bottom) LabelsShown { get; set; } = (0, 1);

    /// <summary>From world space to clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            Matrix4x4.Invert(Node.WorldMatrix, out var view);
            float zoom = 1 / HalfHeight;
            return view * new Matrix4x4(
                zoom / Aspect, 0, 0, 0,
                0, zoom, 0, 0,
                0, 0, (Far + Near) / (Far - Near), 1,
                0, 0, -2 * Far * Near / (Far - Near), 0);
        }
    }

    /// <summary>
    /// How much of a picture or text that stands in the world is drawn: all of it within <see cref="LabelsShown"/>, and less
    /// and less beyond. The pieces of a sign all take the share of the sign as a whole, the outermost of them, so that
    /// it fades as one.
    /// </summary>
    public float LabelShown(Graphic graphic)
    {
        var sign = graphic.Node;
        for (var above = sign.Parent; above != null; above = above.Parent)
        {
            if (above.Get<Graphic>() != null)
                sign = above;
        }

        var centre = Vector4.Transform(new Vector3(sign.Frame.Rect.Centre, 0), sign.WorldMatrix * ViewProjection);
        float y = centre.Y / centre.W, beyond = Math.Max(y - (1 - 2 * LabelsShown.Top), 1 - 2 * LabelsShown.Bottom - y);
        return Math.Clamp(1 - beyond / (2 * LabelFadeWidth), 0, 1);
    }

    private float HalfHeight => MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The world point under a screen point, whose z is the distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var plane = (new Vector2(screen.X, screen.Y) / Device.ScreenSize * 2 - Vector2.One) * new Vector2(Aspect, 1) * HalfHeight;
        return Vector3.Transform(new Vector3(plane, 1) * screen.Z, Node.WorldMatrix);
    }

    public Vector2 WorldToScreen(Vector3 world)
    {
        var clip = Vector4.Transform(world, ViewProjection);
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Device.ScreenSize;
    }

    public Ray ScreenRay(Vector2 screen) => Ray.Through(Node.Position, ScreenToWorld(new Vector3(screen, Near)));

    protected internal override void OnEnable() => Stage.Current.Camera = this;

    protected internal override void OnDisable()
    {
        if (Stage.Current.Camera == this)
            Stage.Current.Camera = null;
    }
}
