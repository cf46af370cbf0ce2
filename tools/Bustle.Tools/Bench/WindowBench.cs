/*
 * Opens each concrete window type over a busy street, with real drawing, and reports the longest
 * frame of each opening. Measure warms up, plays frames with no opening for comparison, then for
 * each type times Open with the frame after it, watches twenty more frames and calls
 * ReturnToStreet, so that windows do not pile up. WindowMgr and the openers work through static
 * instances, so the street must exist before any window is opened.
 */
using Bustle.Desktop.Hosting;
using Bustle.Game.Framework.Startup;
using Bustle.Game.UI.Hud;
using Bustle.Game.UI.Managers;
using Bustle.Game.UI.Upgrades;

namespace Bustle.Tools.Bench;

/// <summary>Opens each window for the first time, over the full street, and times the longest frame until it has settled.</summary>
internal static class WindowBench
{
    private const int OpeningFrames = 20;

    /// <summary>The player's first tap comes no sooner than this after the start.</summary>
    private const int FramesBeforeFirst = 180;

    /// <summary>Windows that have to be told what to show.</summary>
    private static readonly Dictionary<Type, Action> Openers = new()
    {
        [typeof(ManagerWindow)] = () => ManagerWindow.Instance.SetPost(ManagerPost.Store, 1),
        [typeof(StoreWindow)] = () =>
        {
            StoreWindow.Instance.storeID = 1;
            WindowMgr.Instance.OpenWindow<StoreWindow>();
        },
    };

    public static void Measure()
    {
        using var screen = new Screen();
        WarmUp.Begin(screen.Art, Saves.FullStreet());
        using var street = new BusyStreet(screen.Art);
        double Frame() => Samples.Milliseconds(() =>
        {
            street.Step();
            screen.Show(street.Game.Stage);
        });

        WarmUp.PreloadWindows(screen.Renderer, screen.Viewport);
        Samples.Take(FramesBeforeFirst, Frame);
        // One frame more than OpeningFrames, because each opening is also judged on 21: the one
        // that includes the opening call, and the twenty after it.
        double without = Samples.Take(OpeningFrames + 1, Frame).Max;
        List<(string Name, double Longest)> openings = [];
        foreach (var type in WindowTypes())
        {
            double first = Samples.Milliseconds(() => Open(type)) + Frame();
            // Only noted: the type's timing still enters the list and the totals.
            if (!street.Game.OpenWindows.Contains(type.Name))
                Report.Detail($"{type.Name} found nothing to show");
            openings.Add((type.Name, Math.Max(first, Samples.Take(OpeningFrames, Frame).Max)));
            ReturnToStreet(street.Game);
        }

        // Longest first, so that openings[0] is the worst. An opening of exactly 50 ms already
        // counts as over.
        openings.Sort((a, b) => b.Longest.CompareTo(a.Longest));
        int over = openings.Count(opening => opening.Longest >= 50);
        Report.Row("first opening of a window", $"at most {openings[0].Longest:F0} ms; {over} of {openings.Count} over", "50 ms", over == 0);
        Report.Detail(string.Join(", ", openings.Select(opening => $"{opening.Name} {opening.Longest:F0}")));
        Report.Detail($"the longest of as many frames with no window opening: {without:F0} ms");
    }

    // The loading window and the HUD are part of the start.
    private static IEnumerable<Type> WindowTypes() => typeof(BaseWindow).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(BaseWindow)) && type != typeof(LoadingWindow)
            && type != typeof(MainWindow))
        .OrderBy(type => type.Name, StringComparer.Ordinal);

    private static void ReturnToStreet(HeadlessGame game)
    {
        // The names are copied to an array first, so that closing windows cannot disturb the
        // enumeration.
        foreach (string name in game.OpenWindows.Where(name => name != nameof(MainWindow)).ToArray())
            WindowMgr.Instance.CloseWindow(name);
        WindowMgr.Instance.OpenWindow<MainWindow>();
        game.Settle();
    }

    /// <summary>
    /// Types without an opener are known only at run time, so the generic OpenWindow is bound by
    /// reflection. The lookup by name alone needs it to have a single public overload, as a second
    /// would make GetMethod throw. An exception from the window itself arrives wrapped in a
    /// TargetInvocationException.
    /// </summary>
    private static void Open(Type type)
    {
        if (Openers.TryGetValue(type, out var open))
            open();
        else
            typeof(WindowMgr).GetMethod(nameof(WindowMgr.OpenWindow))!.MakeGenericMethod(type).Invoke(WindowMgr.Instance, null);
    }
}
