using Bustle.Content;
using Bustle.Engine.Audio;
using Bustle.Game.Framework.Resources;
using Bustle.Game.Framework.Startup;

namespace Bustle.Tools.Play;

/// <summary>The real game, from its real start-up, without a window and on a clock that the caller moves.</summary>
public partial class HeadlessGame : IAudioOutput, IDisposable
{
    private int runs;

    /// <summary>Makes the scene but runs no frame yet; <see cref="FinishLoading"/> plays on to the street.</summary>
    public HeadlessGame(Preferences save, PlayOptions? options = null)
    {
        Options = options ?? new PlayOptions();
        Save = save;
        Time = new ManualTime(Options.Start);
        Log.Written += Record;
        Boot();
    }

    public PlayOptions Options { get; set; }

    public Preferences Save { get; private set; }

    public ManualTime Time { get; }

    public Stage Stage { get; private set; } = null!;

    public List<string> Infos { get; } = [];

    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    /// <summary>The names of the sounds played, as "click".</summary>
    public List<string> Sounds { get; } = [];

    public int SoundsPlayed => Sounds.Count;

    public IReadOnlyList<string> OpenWindows => WindowMgr.Instance.OpenList;

    public T Window<T>() where T : BaseWindow => (T)WindowMgr.Instance.GetWindow(typeof(T).Name)!;

    public bool IsOpen<T>() where T : BaseWindow => OpenWindows.Contains(typeof(T).Name);

    /// <summary>Opens a window directly and waits for it to settle.</summary>
    public T Open<T>() where T : BaseWindow
    {
        WindowMgr.Instance.OpenWindow<T>();
        Settle();
        return Window<T>();
    }

    public string TextOf<T>(string path) where T : BaseWindow => Window<T>().Node.Child<Label>(path).Text;

    public bool Shows<T>(string path) where T : BaseWindow => Window<T>().Node.Child(path).ActiveInScene;

    public void FinishLoading()
    {
        RunUntil(() => Launch.Instance.init, seconds: 5);
        Settle();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Time.Now += TimeSpan.FromSeconds(Options.FrameSeconds);
            Stage.Step(Options.FrameSeconds);
        }
    }

    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / Options.FrameSeconds - 0.001));

    /// <summary>Plays until the condition holds.</summary>
    /// <exception cref="TimeoutException">It did not within that much game time.</exception>
    public void RunUntil(Func<bool> condition, double seconds = 60)
    {
        for (double played = 0; !condition(); played += Options.FrameSeconds)
        {
            if (played > seconds)
                throw new TimeoutException($"Still waiting after {seconds} s of play. {string.Join('\n', Errors.Take(3))}");
            Step();
        }
    }

    /// <summary>Long enough for a window to scale in or out.</summary>
    public void Settle() => Run(0.35);

    /// <summary>Minimises the game for a while.</summary>
    public void Away(TimeSpan time)
    {
        Stage.Pause();
        Time.Now += time;
        Stage.Resume();
        Settle();
    }

    /// <summary>The machine sleeps between two frames.</summary>
    public void Sleep(TimeSpan time)
    {
        Time.Now += time;
        Settle();
    }

    /// <summary>Quits properly and starts again on the same save.</summary>
    public void Restart(TimeSpan after = default)
    {
        Stage.Quit();
        Crash(after);
    }

    /// <summary>Ends without a word to the game and starts again on what was saved so far.</summary>
    public void Crash(TimeSpan after = default)
    {
        Stage.Dispose();
        Save = Save.Copy();
        Time.Now += after;
        Boot();
        FinishLoading();
    }

    public virtual void Dispose()
    {
        Log.Written -= Record;
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    void IAudioOutput.Play(AudioClip clip, float volume)
    {
        const string Folder = LocalAssetMgr.basic_music;
        var content = GameContent.Shared;
        Sounds.Add(content.Paths.First(path => path.StartsWith(Folder, StringComparison.Ordinal) && content.Load<AudioClip>(path) == clip)[Folder.Length..]);
    }

    private void Boot()
    {
        Stage = new Stage(Options.Equip(new StageSetup
        {
            Assets = GameContent.Shared,
            Preferences = Save,
            Time = Time,
            Seed = Options.Seed + runs++,
            Language = Options.Language,
            Debug = Options.Debug,
            Audio = this,
        }));
        GameContent.Shared.FirstScene.Instantiate();
    }

    private void Record(LogLevel level, string message) =>
        (level switch { LogLevel.Error => Errors, LogLevel.Warning => Warnings, _ => Infos }).Add(message);
}
