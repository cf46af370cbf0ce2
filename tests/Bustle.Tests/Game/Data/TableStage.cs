/*
 * Loads the game's tables on a bare stage by acting as its asset store: a table given by the test
 * hides the real one of the same name, and other paths go to the shared content. Warnings and
 * errors logged from the loading until disposal are collected for the test.
 */
using Bustle.Content;
using Bustle.Engine.Assets;
using Bustle.Game.Data;

namespace Bustle.Tests.Game.Data;

/// <summary>A stage with the tables and nothing else: the real ones, except where a test gives its own text.</summary>
internal sealed class TableStage : IAssetStore, IDisposable
{
    private readonly Stage stage;
    private readonly Dictionary<string, string> texts;

    public TableStage(params (string Name, string Text)[] tables)
    {
        // The texts must be in place before the tables load, since Load looks them up, and Record
        // must be subscribed before Init so that complaints about the tables are caught. MoveNext
        // returning false means that Init finished without waiting for a frame.
        texts = tables.ToDictionary(table => "refdata/" + table.Name, table => table.Text);
        stage = new Stage(new StageSetup { Assets = this });
        Log.Written += Record;
        Assert.False(RefDataMgr.Instance.Init().MoveNext());
    }

    /// <summary>The logged warnings and errors.</summary>
    public List<string> Complaints { get; } = [];

    public Preferences Saved => stage.Setup.Preferences;

    public T? Load<T>(string path) where T : class, IAsset =>
        texts.TryGetValue(path, out string? text) ? new TextAsset(text) as T : GameContent.Shared.Load<T>(path);

    public void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
            stage.Step(1 / 60f);
    }

    public void Dispose()
    {
        // Log.Written is shared, so a handler left behind would keep collecting messages from
        // later tests.
        Log.Written -= Record;
        stage.Dispose();
    }

    private void Record(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
            Complaints.Add(message);
    }
}
