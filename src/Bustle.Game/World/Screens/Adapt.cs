namespace Bustle.Game.World.Screens;

/// <summary>Scales a control to suit a wide or a very tall screen.</summary>
public sealed class Adapt : Component
{
    public float ipadScale = 0.8f;
    public float iphoneXScale = 1;
    public float baseScale = 1;

    /// <summary>What is scaled; the component's own node when not set.</summary>
    public Node? rt;

    protected override void OnCreate() => Util.SetScale(rt ??= Node, ScreenShapes.Current switch
    {
        ScreenShape.Wide => ipadScale,
        ScreenShape.Standard => baseScale,
        _ => iphoneXScale,
    });
}
