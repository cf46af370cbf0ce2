/*
 * Covers the services beneath the features: start-up, messages, time away, scene singletons, asset
 * loading, sound, and the helpers for durations and random draws. Tests that need the whole game
 * start a TestGame, while those for messages and draws make do with a BareStage.
 */
using Bustle.Game.Framework;
using Bustle.Game.Framework.Messages;
using Bustle.Game.Framework.Resources;
using Bustle.Game.Framework.Settings;
using Bustle.Game.Framework.Singletons;
using Bustle.Game.Framework.Startup;
using Bustle.Game.Framework.Tools;

namespace Bustle.Tests.Game.Framework;

public sealed class FrameworkTests
{
    [Fact]
    public void StartUpShowsTheLoadingWindowAndThenLeavesIt()
    {
        // Uses HeadlessGame directly, so that a single step can catch the loading window before
        // FinishLoading runs the rest.
        using var game = new HeadlessGame(Saves.NewGame);
        game.Step();
        Assert.Equal([nameof(LoadingWindow)], game.OpenWindows);

        game.FinishLoading();
        Assert.False(game.Window<LoadingWindow>().Node.Active);
        Assert.Equal(GameState.Main, GameStateMgr.Instance.curState);
    }

    [Fact]
    public void ASendCallsTheHandlersThatItBeganWithOnceEach()
    {
        using var stage = new BareStage();
        List<string> calls = [];
        void Late(object[] objs) => calls.Add("late");
        void Second(object[] objs) => calls.Add("second");
        // Changes the handler list in the middle of a send. The first send still reaches Second,
        // which it began with, but not Late; the second send reaches Late and no longer Second.
        void First(object[] objs)
        {
            Send.UnregisterMsg(SendType.RoleChange, Second);
            Send.RegisterMsg(SendType.RoleChange, Late);
        }

        Send.RegisterMsg(SendType.RoleChange, First);
        Send.RegisterMsg(SendType.RoleChange, Second);
        // A handler registered twice must still be called once.
        Send.RegisterMsg(SendType.RoleChange, Second);
        Send.SendMsg(SendType.RoleChange);
        Send.SendMsg(SendType.RoleChange);

        Assert.Equal(["second", "late"], calls);
    }

    [Fact]
    public void TimeAwayIsMeasuredAcrossMinimisingAndRestartsAndBadRecordsCountAsAbsent()
    {
        // Neither value can be read, which gives two warnings and no time away.
        using var game = TestGame.Start(Saves.NewGame.With("QUIT_GAME_RECORD", "1,5").With("LAST_DATE_TIME", "soon"));
        Assert.Equal(0, TimeMgr.Instance.GetOffTime());
        Assert.Equal(2, game.Warnings.Count);

        game.Away(TimeSpan.FromSeconds(100));
        Assert.Equal(100, TimeMgr.Instance.GetOffTime());

        game.Restart(after: TimeSpan.FromHours(1));
        // Only the last absence counts: adding the earlier 100 seconds would give 3700 and fail.
        Assert.InRange(TimeMgr.Instance.GetOffTime(), 3600, 3601);
    }

    [Fact]
    public void ASecondSceneSingletonDestroysItself()
    {
        using var game = TestGame.Start();
        var second = Node.Spawn("second");
        second.Add<CoDelegator>();

        // The whole node goes, not just the component, and the instance on the Launch node stays
        // in charge.
        Assert.True(second.IsDestroyed);
        Assert.Same(Launch.Instance.Node, CoDelegator.Instance.Node);
    }

    [Fact]
    public void AMissingAssetIsLoggedOnlyOnce()
    {
        using var game = TestGame.Start();
        Assert.Null(ObjectPool.Instance.GetObj("Nothing"));
        // Asks for the same missing name by the other method, which must not log it again.
        Assert.Null(ObjectPool.Instance.GetObjAuto("Nothing"));

        Assert.Single(game.Errors);
        game.ExpectError("Failed Load_UIPrefab from Prefab/Nothing");
    }

    [Fact]
    public void ASoundIsNotRepeatedAtOnceAndTheSwitchSilencesItForGood()
    {
        using var game = TestGame.Start();
        SoundMgr.PlayClick();
        SoundMgr.PlayClick();
        game.Settle();
        SoundMgr.PlayClick();
        // The two clicks in a row count as one, and the click after settling is the second.
        Assert.Equal(2, game.SoundsPlayed);

        SettingsMgr.Instance.OpenMusic = false;
        // The restart proves that the switch is saved; the count carries on from 2.
        game.Restart();
        SoundMgr.PlayClick();
        Assert.Equal(2, game.SoundsPlayed);
    }

    [Theory]
    [InlineData(59, "59sec")]
    [InlineData(60, "1min")]
    [InlineData(3599, "59min")]
    [InlineData(86399, "23hour")]
    [InlineData(86400, "1day")]
    public void DurationsTakeTheLargestWholeUnit(int seconds, string expected)
    {
        // Rounds down: 3599 seconds are 59.98 minutes and give 59min, not 1hour.
        ToolMgr.TimeFormat(seconds, out int number, out string unit);
        Assert.Equal(expected, number + unit);
    }

    [Fact]
    public void WeightedDrawsNeverPickAWeightOfZero()
    {
        using var stage = new BareStage();
        // With no weight above zero there is nothing to draw, and the result is -1.
        Assert.Equal(-1, ToolMgr.Probability([0, 0]));
        // 200 draws make it practically certain that both indexes with a weight turn up, even the
        // one with 1 in 6.
        Assert.Equal([1, 3], Enumerable.Range(0, 200).Select(_ => ToolMgr.Probability([0, 1, 0, 5])).Distinct().Order());
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 200).Select(_ => ToolMgr.RangeWithMax(1, 3)).Distinct().Order());
    }
}
