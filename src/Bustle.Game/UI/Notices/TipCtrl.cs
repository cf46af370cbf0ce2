namespace Bustle.Game.UI.Notices;

/// <summary>Shows the notices of gains and uses one after another, in the order in which they were raised.</summary>
public sealed class TipCtrl : SceneSingleton<TipCtrl>
{
    private readonly List<TipShow> queue = [];

    /// <summary>The notice on screen, and behind it those that wait.</summary>
    public IReadOnlyList<TipShow> list => queue;

    /// <summary>The title and the description are translated; the icon's caption is not.</summary>
    public void SaveTip(string titleStr, string desc, string iconStr, string iconDesc)
    {
        queue.Add(new TipShow(titleStr, desc, iconStr, iconDesc));
        ShowTip();
    }

    public void ShowTip()
    {
        if (queue is [var head, ..] && !TipWindow.Instance.Node.Active)
            TipWindow.Instance.ShowTip(head.title, head.desc, head.iconStr, head.iconDesc);
    }

    internal void CloseTip()
    {
        if (queue.Count > 0)
            queue.RemoveAt(0);
        ShowTip();
    }
}
