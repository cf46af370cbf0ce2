namespace Bustle.Game.Features.Shop.Shelves;

/// <summary>Shows the time until a daily offer changes, and has it changed when that runs out.</summary>
/// <param name="getRefreshTime">Gives the timestamp of the next change.</param>
public sealed class DailyCountdown(Label txtTime, Func<long> getRefreshTime, Action turnOver)
{
    private readonly IntervalTimer timer = new();
    private long nextRefreshTime;

    private long offsetTime => nextRefreshTime - TimeMgr.GetTimeStamp();

    /// <summary>Call when the offer comes into view: one left over from yesterday changes at once.</summary>
    public void Start()
    {
        nextRefreshTime = getRefreshTime();
        RefreshTime();
    }

    /// <summary>Call once a frame.</summary>
    public void Tick()
    {
        if (timer.Tick())
            RefreshTime();
    }

    private void RefreshTime()
    {
        if (offsetTime <= 0)
        {
            turnOver();
            nextRefreshTime = getRefreshTime();
        }

        txtTime.Text = ClockText.WithinDay(offsetTime);
    }
}
