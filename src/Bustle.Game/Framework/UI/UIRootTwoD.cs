/*
 * Holds the interface root and hangs each window under the canvas of its layer. The first root to
 * be created registers itself and outlives scene changes, while a later one destroys its own node.
 * WindowMgr sorts a window once, as it makes it, so the root has to exist by then.
 */
namespace Bustle.Game.Framework.UI;

/// <summary>The root of the interface, with one canvas for each window layer.</summary>
public sealed class UIRootTwoD : Component
{
    private static readonly PerRun<UIRootTwoD?> Live = new(() => null);

    public Canvas normalCanvas = null!;
    public Canvas modalCanvas = null!;
    public Canvas tipCanvas = null!;
    public Canvas systemCanvas = null!;

    public static UIRootTwoD Instance => Live.Value ?? throw new InvalidOperationException("The scene has no interface root.");

    public void SortWindow(Node winTransform, WindowType winType)
    {
        var canvas = winType switch
        {
            WindowType.Normal => normalCanvas,
            WindowType.Modal => modalCanvas,
            WindowType.Tips => tipCanvas,
            WindowType.System => systemCanvas,
            _ => null,
        };
        // A type without a canvas leaves the window under its present parent.
        if (canvas != null)
            winTransform.SetParent(canvas.Node);
    }

    protected override void OnCreate()
    {
        if (Live.Value != null)
        {
            Node.Destroy();
            Log.Info(" UIRoot2D Already Awaked !!! ");
            return;
        }

        Live.Value = this;
        Node.SurvivesSceneChange = true;
    }
}
