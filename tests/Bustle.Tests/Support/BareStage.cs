/*
 * Steps a stage by hand with no game on it, and gathers the errors logged meanwhile. The
 * constructor subscribes to the static log, so a test must dispose this object, which also asserts
 * that no error was gathered.
 */
using Bustle.Content;

namespace Bustle.Tests.Support;

/// <summary>The engine with an empty scene, for testing it apart from the game.</summary>
public sealed class BareStage : IDisposable
{
    public BareStage()
    {
        Stage = new Stage(new StageSetup { Assets = GameContent.Shared, Time = Time, Seed = 1 });
        Log.Written += Record;
    }

    public ManualTime Time { get; } = new(PlayOptions.DefaultStart);

    public Stage Stage { get; }

    public List<string> Errors { get; } = [];

    public void Step(int frames = 1, float seconds = 0.1f)
    {
        for (int i = 0; i < frames; i++)
            Stage.Step(seconds);
    }

    public Node Add(Node node)
    {
        node.SetParent(Stage.Root);
        return node;
    }

    public void Dispose()
    {
        // Unsubscribed first, so errors logged while the stage is disposed are not gathered. The
        // assertion comes last because it throws.
        Log.Written -= Record;
        Stage.Dispose();
        Assert.Empty(Errors);
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}
