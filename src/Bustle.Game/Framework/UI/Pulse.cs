namespace Bustle.Game.Framework.UI;

/// <summary>Swells a control and lets it settle again, to answer a tap.</summary>
public sealed class Pulse(Node node)
{
    private const float Size = 1.1f;
    private const float SecondsEachWay = 0.25f;

    private Tween? tweener;

    /// <summary>Starts afresh from the normal size, even in the middle of a pulse.</summary>
    public void Play()
    {
        tweener?.Kill();
        node.LocalScale = Vector3.One;
        tweener = node.TweenScale(Size, SecondsEachWay).OnComplete(() => tweener = node.TweenScale(1, SecondsEachWay));
    }
}
