namespace Bustle.Game.Sdk.Adverts;

/// <summary>One placement's offer of a rewarded video: its button's state, and its display, click and done events.</summary>
public sealed class VideoOffer(Placement placement)
{
    private readonly IntervalTimer poll = new();
    private bool displayLogged;

    public static bool IsReady => AdManager.Instance.IsRewardADReady();

    /// <summary>A parameter for the placement's own click and done events.</summary>
    public (string Name, object Value)? Detail { get; set; }

    /// <summary>Makes a video button white and usable, or grey and deaf.</summary>
    public static void SetButton(Button button, bool ready)
    {
        button.Image.Color = ready ? Color.White : Color.Grey;
        button.Enabled = ready;
    }

    /// <summary>Begins an opening or appearance, in which the display events can be logged once more.</summary>
    public void Open() => displayLogged = false;

    /// <summary>Sets the button from the video's availability, and logs the display the first time that it is usable.</summary>
    public bool Refresh(Button button, bool allowed = true)
    {
        bool ready = allowed && IsReady;
        if (ready)
            LogDisplay();
        SetButton(button, ready);
        return ready;
    }

    /// <summary>Call once a frame: true every second while the button is grey, when it is time to look again.</summary>
    public bool PollDue(Button button) => !button.Enabled && poll.Tick();

    /// <summary>Shows the video. If it is watched to its end: logs that, pays, and has every video button refreshed.</summary>
    public void Watch(Action pay, Action? cancel = null) => Show(
        () =>
        {
            LogDone();
            pay();
            Send.SendMsg(SendType.CheckAD);
        },
        cancel);

    /// <summary>Logs the click and shows the video; <paramref name="done"/> must call <see cref="LogDone"/> itself.</summary>
    public void Show(Action done, Action? cancel = null)
    {
        // A button stays lit after a video that was closed early, though the next one needs a moment.
        if (!IsReady)
        {
            MiniTipWindow.Instance.ShowTip("AD Not Ready");
            return;
        }

        LogPair("Click", Detail);
        AdManager.Instance.ShowReward(done, cancel);
    }

    /// <summary>Does nothing when it was logged since the last <see cref="Open"/>.</summary>
    public void LogDisplay()
    {
        if (displayLogged)
            return;

        displayLogged = true;
        LogPair("Display", null);
    }

    public void LogDone() => LogPair("Done", Detail);

    private void LogPair(string moment, (string Name, object Value)? detail)
    {
        EventLogMgr.Instance.Log_Event($"Total_Reward_{moment}");
        EventLogMgr.Instance.Log_Event($"{placement}_Reward_{moment}", detail?.Value, detail?.Name);
    }
}
