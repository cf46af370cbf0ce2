namespace Bustle.Game.Framework.UI;

/// <summary>Adds up frame time for views that refresh now and then rather than every frame.</summary>
public sealed class IntervalTimer(float refreshTime = 1)
{
    private float curTime;

    /// <summary>Call once a frame; true each time the interval has passed.</summary>
    public bool Tick()
    {
        curTime += Clock.Delta;
        if (curTime < refreshTime)
            return false;

        Restart();
        return true;
    }

    public void Restart() => curTime = 0;

    /// <summary>Makes the next tick come due.</summary>
    public void Expire() => curTime = refreshTime;
}
