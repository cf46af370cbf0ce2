using Bustle.Game.World.Carriers;
using Bustle.Game.World.Stores;

namespace Bustle.Tools.Pacing;

/// <summary>A player's days: one unbroken first hour, and from then on three visits of a quarter of an hour a day.</summary>
public static class Career
{
    public const int FirstHour = 3600;
    private const int Visit = 15 * 60;
    private static readonly int[] VisitHours = [8, 13, 20];

    /// <exception cref="InvalidOperationException">The game logged an error.</exception>
    public static Diary Play(int days, int seed, bool videos)
    {
        using var game = new HeadlessGame(Saves.NewGame, new PlayOptions { Seed = seed, FrameSeconds = 1f / 30 });
        game.FinishLoading();

        // The street's views only mirror the model, and they are most of a frame's work.
        LessorCtrl.Instance.Node.Destroy();
        TransportCtrl.Instance.Node.Destroy();
        StoreCtrl.Instance.Node.Child<TimeLockProxy>("Canvas/TimeLock").ClearMsg();
        StoreCtrl.Instance.Node.Destroy();

        var diary = new Diary(game);
        var player = new Player(game, diary, videos);
        player.Visit(FirstHour);

        var start = game.Options.Start;
        var visits = Enumerable.Range(0, days + 1)
            .SelectMany(day => VisitHours.Select(hour => start.Date.AddDays(day).AddHours(hour)));
        foreach (var visit in visits.Where(visit => visit > game.Time.Now && visit < start.AddDays(days)))
        {
            game.Away(visit - game.Time.Now);
            player.Visit(Visit);
            game.Infos.Clear();
        }

        return game.Errors is [var error, ..] ? throw new InvalidOperationException(error) : diary;
    }

    /// <summary>The start of a new player who does only what the game points at, with the street's views.</summary>
    /// <param name="secondsPerLook">How often he looks at the street and does what it shows.</param>
    /// <exception cref="InvalidOperationException">The game logged an error.</exception>
    public static Diary FollowTheFinger(int seed, int seconds = FirstHour, int secondsPerLook = 1)
    {
        using var game = new HeadlessGame(Saves.NewGame, new PlayOptions { Seed = seed, FrameSeconds = 1f / 30 });
        game.FinishLoading();
        var diary = new Diary(game);
        new Follower(game, diary, secondsPerLook).Play(seconds);
        diary.NoteVisit();
        return game.Errors is [var error, ..] ? throw new InvalidOperationException(error) : diary;
    }
}
