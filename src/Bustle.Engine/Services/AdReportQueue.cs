namespace Bustle.Engine.Services;

/// <summary>Holds a network's reports back until the next frame, and then hands them to their subscribers in order.</summary>
internal sealed class AdReportQueue
{
    private readonly Dictionary<AdEvent, Action<AdReport>> handlers = [];
    private readonly Queue<AdReport> waiting = [];

    public void Subscribe(AdEvent adEvent, Action<AdReport> handler) =>
        handlers[adEvent] = handlers.GetValueOrDefault(adEvent) + handler;

    public void Post(AdReport report) => waiting.Enqueue(report);

    public void Post(params ReadOnlySpan<AdEvent> events)
    {
        foreach (var adEvent in events)
            Post(new AdReport(adEvent));
    }

    public void Deliver()
    {
        // What the handlers cause waits for the frame after this one.
        for (int due = waiting.Count; due > 0; due--)
        {
            var report = waiting.Dequeue();
            try
            {
                handlers.GetValueOrDefault(report.Event)?.Invoke(report);
            }
            catch (Exception failure)
            {
                Log.Failure(failure);
            }
        }
    }
}
