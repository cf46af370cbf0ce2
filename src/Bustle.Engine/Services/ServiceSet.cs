namespace Bustle.Engine.Services;

/// <summary>The outside services of one run, and their keys. The defaults are local and never use the network.</summary>
public sealed class ServiceSet
{
    public const string DefaultAdKey = "00000000";
    public const string DefaultAttributionKey = "0000000000000000000000";

    public IAdNetwork Adverts { get; init; } = new LocalAdNetwork();

    public IEventLog EventLog { get; init; } = new LocalEventLog();

    public IAttribution Attribution { get; init; } = new LocalAttribution();

    public IPlatformBridge Bridge { get; init; } = new LocalBridge();

    public string AdKey { get; init; } = DefaultAdKey;

    public string AttributionKey { get; init; } = DefaultAttributionKey;

    public static ServiceSet Current => Stage.Current.Setup.Services;

    internal void Step()
    {
        Adverts.Step();
        EventLog.Step();
    }
}
