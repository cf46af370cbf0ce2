namespace Bustle.Game.World.Effects;

/// <summary>A pooled text that rises over the street and then hides.</summary>
public abstract class RisingText(Node go)
{
    private readonly Label txtCoin = go.Child<Label>("Canvas/txtCoin");
    private Tween? tweener;

    public Node go { get; } = go;

    /// <summary>The first idle text of a list, or a new one added to it; either way it is shown.</summary>
    internal static T Take<T>(List<T> texts, string template, Func<Node, T> wrap) where T : RisingText
    {
        if (texts.Find(static text => !text.go.Active) is not { } idle)
            texts.Add(idle = wrap(ObjectPool.Instance.GetObj(template)!));
        idle.go.Active = true;
        return idle;
    }

    protected void Rise(string text, Vector3 pos, float height, float seconds)
    {
        txtCoin.Text = text;
        go.Position = pos;
        go.Active = true;
        tweener?.Kill();
        tweener = go.TweenLocalY(pos.Y + height, seconds).OnComplete(() => go.Active = false);
    }
}
