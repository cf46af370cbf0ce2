/*
 * Plays time locks through a running game, from payment to completion, and covers the two ways to
 * shorten the wait: super cash and videos. Each test opens a save, fetches a lock by its id and
 * moves game time forward before it checks state and cost.
 */
using static Bustle.Tests.Game.Logic.EconomyPlay;

namespace Bustle.Tests.Game.Logic;

public class TimeLockTests
{
    [Fact]
    public void Skipping_costs_the_whole_minutes_left_and_a_second_tap_gives_nothing_back()
    {
        using var game = Play(Saves.Rich.WithSuperCash(100));
        var timeLock = game.TimeLock(11);
        timeLock.StartTimeLock();
        game.Run(61);
        timeLock.SuperCashReduce();
        timeLock.SuperCashReduce();
        // With a buildTime of 600, 61 seconds leave 539, which is 8 whole minutes, or 10 - 2. A
        // second charge would lower the balance further.
        Assert.Equal(100 - (timeLock.buildTime / 60 - 2), game.SuperCash);
        Assert.Equal(0, timeLock.GetSuperCashCost());
        game.RunUntil(() => timeLock.timeLockState == TimeLockState.Complete, seconds: 1);
    }

    [Fact]
    public void Videos_shorten_the_wait_and_are_limited_for_an_hour_from_the_first()
    {
        using var game = Play(Saves.Rich);
        var timeLock = game.TimeLock(26);
        timeLock.StartTimeLock();
        timeLock.RvReduce();
        game.Sleep(TimeSpan.FromMinutes(30));
        timeLock.RvReduce();
        game.Run(1);
        Assert.False(timeLock.CanWatchRv());
        // The half hour slept and two video cuts make up the progress. The tolerance absorbs the
        // one second run since.
        Assert.Equal((1800.0 + 2 * timeLock.reducedPerRv) / timeLock.buildTime, timeLock.progress, 0.001);

        // This makes an hour since the first video but only half an hour since the second, so a
        // limit counted from the latest would still hold.
        game.Restart(after: TimeSpan.FromMinutes(30));
        Assert.True(game.TimeLock(26).CanWatchRv());
    }

    [Fact]
    public void Too_little_cash_starts_nothing_and_says_so()
    {
        using var game = Play(Saves.ManagedStreet);
        game.TimeLock(6).StartTimeLock();
        Assert.Equal(TimeLockState.Idle, game.TimeLock(6).timeLockState);
        Assert.True(game.IsOpen<MiniTipWindow>());
    }
}
