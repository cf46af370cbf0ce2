namespace Bustle.Engine.Controls;

/// <summary>Something to tap. It is drawn sunk while it is held.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>A backdrop that closes something: it does not sink, and the pointer stays an arrow over it.</summary>
    public bool IsBackdrop { get; set; }

    public bool IsHeld { get; private set; }

    /// <summary>The name of the sound that a tap plays, or null for none.</summary>
    public string? Sound { get; set; }

    public bool AcceptsTaps => IsRunning && Interactable;

    /// <summary>The picture on the button's own node.</summary>
    public Image Image => Node.Require<Image>();

    /// <summary>Acts as if the button had been tapped.</summary>
    public void Click()
    {
        if (!AcceptsTaps)
            return;

        if (Sound != null)
            Stage.Current.RequestSound(Sound);
        Clicked?.Invoke();
    }

    public void RemoveAllListeners() => Clicked = null;

    protected internal override void OnPress(PointerEvent pointer) => IsHeld = AcceptsTaps && !IsBackdrop;

    protected internal override void OnRelease(PointerEvent pointer) => IsHeld = false;

    protected internal override void OnClick() => Click();

    protected internal override void OnDisable() => IsHeld = false;
}
