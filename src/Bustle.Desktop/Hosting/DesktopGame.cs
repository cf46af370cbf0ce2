using System.Diagnostics;
using System.Runtime.InteropServices;
using Bustle.Content;
using Bustle.Desktop.Drawing;
using Bustle.Engine.Services;
using Bustle.Engine.Storage;
using Bustle.Game.Framework.Startup;

namespace Bustle.Desktop.Hosting;

/// <summary>Plays the game in a window: the frame loop, minimising, saving and quitting.</summary>
public sealed class DesktopGame(GameWindow window, Renderer renderer, Stage stage, PreferenceSaver saver)
{
    /// <summary>Logged once the first frame of the street is on screen.</summary>
    public const string PlayableMessage = "The street is up.";

    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(250);

    /// <summary>How long a signal is held on Windows for the last save: a closed console ends the process after 5 s.</summary>
    private static readonly TimeSpan SaveGrace = TimeSpan.FromSeconds(4);

    private readonly WindowInput input = new(window, stage);
    private readonly Leaving leaving = new(saver.Flush, stage.Quit);
    private readonly ManualResetEventSlim left = new();
    private volatile bool quitAsked;
    private bool playable;

    /// <exception cref="StartFailure">There is no display, no window can be opened on it, or the data folder cannot be used.</exception>
    public static void Play(string dataPath, bool debug)
    {
        GameWindow.RequireDisplay();
        using var folder = DataFolder.Open(dataPath);
        var file = new PreferenceFile(folder.FullPath);
        // Only read until the window is open, as a start refused for want of one must leave damaged files as they were.
        var saved = file.Read();

        var art = new Artist();
        WarmUp.Begin(art, saved.Preferences);
        using var window = GameWindow.Open(refused: folder.Dispose);
        SetAside(saved);
        folder.Keep();
        window.SetIcon(art.Sprites.Rasterise(GameContent.Shared.Sprite("kit/app_icon"), scale: 1));
        using var renderer = new Renderer(art);
        using var speaker = new Speaker();
        using var stage = new Stage(art.Equip(new StageSetup
        {
            Assets = GameContent.Shared,
            Preferences = saved.Preferences,
            DataFolder = folder.FullPath,
            Audio = speaker,
            Services = new ServiceSet
            {
                AdKey = Environment.GetEnvironmentVariable("BUSTLE_AD_KEY") ?? ServiceSet.DefaultAdKey,
                AttributionKey = Environment.GetEnvironmentVariable("BUSTLE_ATTRIBUTION_KEY") ?? ServiceSet.DefaultAttributionKey,
            },
            Debug = debug,
        }));

        GameContent.Shared.FirstScene.Instantiate();
        new DesktopGame(window, renderer, stage, new PreferenceSaver(saved.Preferences, file)).Run();
    }

    private static void SetAside(SavedPreferences saved)
    {
        try
        {
            saved.SetAside();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Playing on would end in overwriting a file that could be neither read nor set aside.
            throw new StartFailure($"cannot set the damaged save file aside: {failure.Message}");
        }
    }

    /// <exception cref="UnsavedQuit">The game ended, but its last progress could not be saved.</exception>
    private void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        // A closed terminal, or on Windows a closed console, hangs up: that too is a quit, with its save.
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, AskToQuit);
        using var sessionEnd = OperatingSystem.IsWindows() ? SessionEnd.Watch(window.Handle, QuitNow) : null;
        try
        {
            for (long last = Stopwatch.GetTimestamp(); !Ends();)
            {
                long now = Stopwatch.GetTimestamp();
                float seconds = (float)Stopwatch.GetElapsedTime(last, now).TotalSeconds;
                last = now;

                leaving.SavingWorks(saver.Problem == SaveProblem.None);
                stage.Saving = new SaveStatus(saver.Problem, leaving.Refused);
                if (window.IsMinimised)
                    Rest();
                else
                    PlayFrame(seconds, now);
                saver.Tick(seconds);
                input.Poll();
            }
        }
        finally
        {
            Leave(insist: true);
        }

        if (leaving.Unsaved)
            throw new UnsavedQuit(UnsavedReason());
    }

    /// <summary>Whether the loop ends: a close that cannot save is refused once, a signal never.</summary>
    private bool Ends() => (quitAsked || window.CloseRequested) && Leave(insist: quitAsked);

    private bool Leave(bool insist)
    {
        if (left.IsSet)
            return true;

        if (!leaving.Quit(insist))
        {
            Log.Warning("The quit is held: the progress cannot be saved, and another close quits without it.");
            return false;
        }

        left.Set();
        return true;
    }

    private string UnsavedReason()
    {
        string since = saver.LastSaved is { } time ? $"since {time:HH:mm:ss}" : "since the game started";
        string reason = $"the progress {since} is not saved. {SaveProblems.Reason(saver.Problem)}";
        Log.Warning("Quit unsaved: " + reason);
        return reason;
    }

    private void QuitNow()
    {
        quitAsked = true;
        Leave(insist: true);
    }

    private void Rest()
    {
        if (!stage.IsPaused)
        {
            stage.Pause();
            saver.Flush();
        }

        Thread.Sleep(MinimisedNap);
    }

    private void PlayFrame(float seconds, long began)
    {
        stage.Resume();
        stage.Step(seconds);
        window.ShowHand(stage.Pointer.IsOverButton);
        renderer.Draw(stage, window.Viewport);
        window.Present();
        if (!playable && Launch.Instance.init)
        {
            playable = true;
            Log.Info(PlayableMessage);
            WarmUp.PreloadWindows(renderer, window.Viewport);
        }

        var spare = TimeSpan.FromSeconds(1.0 / stage.Device.TargetFrameRate) - Stopwatch.GetElapsedTime(began);
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
    }

    private void AskToQuit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        quitAsked = true;

        // Windows ends the process once the handler of a closed console or a shutdown returns, whatever it says.
        if (OperatingSystem.IsWindows())
            left.Wait(SaveGrace);
    }
}
