namespace Bustle.Game.Sdk.Adverts;

/// <summary>How long loads of one kind must still wait, with a back-off that doubles on each failure.</summary>
public sealed class WaitRequest(RequestType m_requestType)
{
    private const float DELAY_TIME = 0.2f;

    public float waitTime { get; private set; }

    /// <summary>The failures so far.</summary>
    public int RequestCount { get; set; }

    public RequestType CurType => m_requestType;

    public void Update()
    {
        if (waitTime > 0)
            waitTime -= Clock.Delta;
    }

    public void AddDelayTime() => waitTime += DELAY_TIME;

    public void AddFailTime()
    {
        if (RequestCount > 0)
            waitTime += MathF.Pow(2, RequestCount - 1);
        RequestCount++;
    }

    public void RemoveFailTime() => (waitTime, RequestCount) = (0, 0);

    public bool IsReadyRequest() => waitTime <= 0;
}
