namespace Bustle.Engine.Runtime;

/// <summary>How serious a log line is. A warning is something the game recovered from; an error is a defect.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
