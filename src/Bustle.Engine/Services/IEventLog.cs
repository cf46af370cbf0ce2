namespace Bustle.Engine.Services;

/// <summary>A sink for analytics events.</summary>
public interface IEventLog
{
    bool IsInitialised { get; }

    /// <param name="completed">Called on a later frame, whether or not it worked.</param>
    /// <param name="gameShown">Told when the log covers the game with a screen of its own, and when it uncovers it.</param>
    void Init(Action completed, Action<bool> gameShown);

    void ActivateApp();

    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters);

    /// <summary>The stage calls this at the start of every frame.</summary>
    void Step();
}
