namespace Bustle.Engine.Runtime;

/// <summary>The game's log. The host decides where the lines go.</summary>
public static class Log
{
    /// <summary>May be raised on any thread.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Logs a failure as an error, with its stack.</summary>
    public static void Failure(Exception failure) => Error(failure.ToString());
}
