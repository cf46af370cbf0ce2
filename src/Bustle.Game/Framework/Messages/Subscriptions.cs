namespace Bustle.Game.Framework.Messages;

/// <summary>Remembers the handlers and listeners that its owner adds, so that one call drops exactly those again.</summary>
public sealed class Subscriptions
{
    private readonly List<Action> undo = [];

    public void On(SendType type, BroadcastCallBack handler)
    {
        Send.RegisterMsg(type, handler);
        undo.Add(() => Send.UnregisterMsg(type, handler));
    }

    public void On(Button button, Action listener)
    {
        button.Clicked += listener;
        undo.Add(() => button.Clicked -= listener);
    }

    public void On(TouchArea area, TouchEventType type, Action<PointerEvent> listener)
    {
        Util.AddListener(area, type, listener);
        undo.Add(() => Util.RemoveListener(area, type, listener));
    }

    public void Clear()
    {
        foreach (var step in undo)
            step();
        undo.Clear();
    }
}
