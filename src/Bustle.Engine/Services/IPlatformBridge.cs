namespace Bustle.Engine.Services;

/// <summary>Reaches classes of the host platform by name.</summary>
public interface IPlatformBridge
{
    string ApplicationId { get; }

    /// <summary>A handle on the platform's window; null where there is none to give.</summary>
    object? CurrentActivity { get; }

    /// <summary>Does nothing when the platform has no such class.</summary>
    void CallStatic(string className, string method);
}
