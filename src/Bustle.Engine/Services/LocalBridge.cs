namespace Bustle.Engine.Services;

/// <summary>The bridge of a desktop, which has no platform classes: it notes each call in the log.</summary>
public sealed class LocalBridge : IPlatformBridge
{
    public string ApplicationId => AppDomain.CurrentDomain.FriendlyName;

    public object? CurrentActivity => null;

    public void CallStatic(string className, string method) => Log.Info($"Platform call: {className}.{method}");
}
