/*
 * Plays the headless game with random actions, drawn by weight from a table of habits, and throws
 * at the first error in the game's log. Run owns the game and repeats Act, looking at the log
 * after every action and calling Check after every hundredth. Check reports bad amounts by logging
 * errors itself, so they end the run in the same way as the game's own. The game and the monkey
 * take the same seed, so that a failure can be played again from the seed and action in its
 * message.
 */
using System.Globalization;
using Bustle.Engine.Picking;

namespace Bustle.Tools.Monkey;

/// <summary>A seeded player with no sense at all, who also meddles with the clock, the locale and the process.</summary>
public sealed class MonkeyPlay
{
    private const int ActionsBetweenChecks = 100;

    private static readonly string[] Locales = ["en-US", "de-DE", "tr-TR", "ar-SA", "zh-CN"];

    private readonly HeadlessGame game;
    private readonly Random random;
    /// <summary>
    /// The weights are relative and need not add up to a round number: they come to 999 now, so
    /// about half of the actions are button taps.
    /// </summary>
    private readonly (int Weight, Action Do)[] habits;

    private MonkeyPlay(HeadlessGame game, int seed)
    {
        (this.game, random) = (game, new Random(seed));
        habits =
        [
            (500, TapAButton),
            (200, TapTheStreet),
            (100, () => game.TapAt(AnyPoint())),
            (40, () => game.Drag(AnyPoint(), AnyPoint(), fling: random.Next(2) == 0)),
            (20, () => game.Wheel(AnyPoint(), random.Next(-5, 6))),
            (120, () => game.Run(random.NextDouble())),
            (6, () => game.Away(AnyAbsence())),
            (4, () => game.Sleep(AnyAbsence())),
            (3, SkipToMidnight),
            (2, () => game.Time.Now -= AnyAbsence()),
            (2, () => StartAgain(game.Restart)),
            (2, () => StartAgain(game.Crash)),
        ];
    }

    public static IReadOnlyDictionary<string, Func<Preferences>> StartingPoints { get; } = new Dictionary<string, Func<Preferences>>
    {
        ["new"] = () => Saves.NewGame,
        ["middle"] = () => Saves.Street(stores: 5, level: 20).WithCash(1e12).WithSuperCash(2000),
        ["late"] = () => Saves.FullStreet().WithCash(1e90).WithCash(1e40, world: 2000).WithSuperCash(1e5),
    };

    /// <returns>The windows that it came across.</returns>
    /// <exception cref="InvalidOperationException">
    /// The game logged an error, held an unsound amount, or had no way back to the street.
    /// </exception>
    public static HashSet<string> Run(Preferences save, int seed, int actions)
    {
        // Kept because StartAgain changes the current culture, which would otherwise outlast the
        // run.
        var culture = CultureInfo.CurrentCulture;
        using var game = new HeadlessGame(save, new PlayOptions { Seed = seed, FrameSeconds = 0.1f });
        var monkey = new MonkeyPlay(game, seed);
        HashSet<string> seen = [];
        try
        {
            game.FinishLoading();
            for (int action = 1; action <= actions; action++)
            {
                monkey.Act();
                seen.UnionWith(game.OpenWindows);
                if (action % ActionsBetweenChecks == 0)
                    monkey.Check();
                // Takes the first error in the log, as later ones may only follow from it.
                if (game.Errors is [var error, ..])
                    throw new InvalidOperationException($"Seed {seed}, action {action}, in {string.Join(", ", game.OpenWindows)}: {error}");
            }

            return seen;
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    private void Act()
    {
        int roll = random.Next(habits.Sum(habit => habit.Weight));
        // Takes weights off the roll until it falls below zero. A roll of 550 becomes 50 after the
        // first habit's 500 and -150 after the next one's 200, so the street is tapped.
        habits.First(habit => (roll -= habit.Weight) < 0).Do();
    }

    private void Check()
    {
        game.ClearWindows();
        // Emptied regularly, or the messages would pile up over a long run.
        game.Infos.Clear();
        var amounts = game.Save.Strings.Where(entry => entry.Key.StartsWith(BigNumber.NUMBER_KEY, StringComparison.Ordinal));
        foreach (var (key, text) in amounts)
        {
            // Parsed independently of the locale, which StartAgain keeps changing. Text that is no
            // number, NaN, infinity and negative amounts are errors, while zero is sound.
            if (!double.TryParse(text, CultureInfo.InvariantCulture, out double amount) || !double.IsFinite(amount) || amount < 0)
                Log.Error($"{key} is {text}");
        }

        foreach (var (key, count) in game.Save.Ints.Where(entry => entry.Value < 0))
            Log.Error($"{key} is {count}");
    }

    /// <summary>
    /// One time in four a video that is showing is left alone and a button is sought instead. With
    /// no button in reach, the action does nothing.
    /// </summary>
    private void TapAButton()
    {
        // Most videos are watched to their end, or their rewards would hardly be tried.
        if (game.Adverts.IsShowingVideo && random.Next(4) > 0)
            game.WatchVideo();
        else if (game.ReachableButtons() is { Count: > 0 } buttons)
            game.TapAt(buttons[random.Next(buttons.Count)].Point);
    }

    /// <summary>
    /// Aims at the centres of colliders that fall within the screen, since a random point would
    /// often miss them. When none is in view, it taps anywhere.
    /// </summary>
    private void TapTheStreet()
    {
        var inView = game.Stage.Root.GetAllInChildren<Collider>()
            .Select(collider => game.Stage.Camera!.WorldToScreen(collider.WorldCentre))
            .Where(new Rect(Vector2.Zero, Device.ScreenSize).Contains)
            .ToList();
        game.TapAt(inView.Count > 0 ? inView[random.Next(inView.Count)] : AnyPoint());
    }

    private void SkipToMidnight()
    {
        // Sleeps until two seconds before midnight, so that the three seconds of play that follow
        // carry the game across the change of date.
        game.Sleep(game.Time.Now.Date.AddDays(1).AddSeconds(-2) - game.Time.Now);
        game.Run(3);
    }

    private void StartAgain(Action<TimeSpan> restart)
    {
        // Culture and language change together and before the restart, so that the game starts up
        // in the new locale.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(Locales[random.Next(Locales.Length)]);
        game.Options = game.Options with { Language = CultureInfo.CurrentCulture };
        restart(AnyAbsence());
    }

    /// <summary>
    /// NextSingle stays below 1, so the point lies within the screen.
    /// </summary>
    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Device.ScreenSize;

    /// <summary>From a second to a few years, each order of magnitude as likely as the next.</summary>
    private TimeSpan AnyAbsence() => TimeSpan.FromSeconds(Math.Pow(10, random.NextDouble() * 8));
}
