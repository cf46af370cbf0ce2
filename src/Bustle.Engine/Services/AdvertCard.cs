using System.Globalization;

namespace Bustle.Engine.Services;

/// <summary>A full-screen advert: it counts down in real time and ends by itself, unless it is closed first.</summary>
public sealed class AdvertCard : Component
{
    public const float Seconds = 5;

    public Label countdown = null!;
    public Slider progress = null!;
    public Button close = null!;

    /// <summary>An interstitial's call to action, which leads back into the game.</summary>
    public Button visit = null!;

    /// <summary>Stands in its place on a rewarded video, and tells the player to watch to the end.</summary>
    public Node rewardHint = null!;

    private float played;
    private int secondsShown;

    /// <summary>Raised once, as the card goes: true when it was played to its end.</summary>
    public event Action<bool>? Ended;

    public void Close() => End(watched: false);

    protected internal override void OnCreate()
    {
        close.Clicked += Close;
        ShowProgress();
    }

    protected internal override void OnFrame()
    {
        played += Clock.UnscaledDelta;
        if (played >= Seconds)
            End(watched: true);
        else
            ShowProgress();
    }

    private void ShowProgress()
    {
        progress.Value = played / Seconds;
        int left = (int)MathF.Ceiling(Seconds - played);
        if (left != secondsShown)
            (secondsShown, countdown.Text) = (left, left.ToString(CultureInfo.InvariantCulture));
    }

    private void End(bool watched)
    {
        Stage.Current.Pointer.KeepBackAfter(Node);
        Node.Destroy();
        Ended?.Invoke(watched);
    }
}
