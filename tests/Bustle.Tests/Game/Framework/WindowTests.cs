/*
 * Runs a headless game and checks how windows open, close, stack and take taps. Each test starts
 * its own TestGame and disposes it at the end, so no window carries over to the next test. Tests
 * use the game's Open helper where the finished window matters, and call WindowMgr directly where
 * the moments before taps come back are the subject. Time moves only through Step, Run, RunUntil
 * and Settle.
 */
using Bustle.Engine.Input;
using Bustle.Game.Framework.Startup;
using Bustle.Game.UI.DoubleIncome;
using Bustle.Game.UI.Upgrades;

namespace Bustle.Tests.Game.Framework;

public sealed class WindowTests
{
    [Fact]
    public void AWindowReplacesItsGroupKeepsItsMaskBehindItAndClosesOnATapOutside()
    {
        using var game = TestGame.Start();
        game.Open<PauseWindow>();
        game.Open<GameOverWindow>();
        var window = game.Open<PauseWindow>().Node;

        Assert.False(game.Window<GameOverWindow>().Node.Active);
        // Single throws unless exactly one active mask is left among the siblings. Index ^2 is the
        // last child but one, so with the window last the mask lies directly behind it.
        Assert.Same(window.Parent!.Children.Single(child => child is { Name: "Mask", Active: true }), window.Parent.Children[^2]);

        // A tap on the window's own background must not count as a tap outside; the bare screen
        // point further down must.
        game.Tap<PauseWindow>("imgBG");
        Assert.True(game.IsOpen<PauseWindow>());
        game.TapAt(new Vector2(20, 400));
        game.Settle();
        Assert.DoesNotContain(window.Parent.Children, child => child.Active && (child == window || child.Name == "Mask"));
    }

    [Fact]
    public void ThePointerBecomesAHandOverAWindowsButtonOnlyOnceTheWindowTakesTaps()
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        // Opened once just to learn where the button lies, then cleared, so that the pointer can
        // rest there before the window appears. The comparison with button below also needs the
        // same node to come back on reopening.
        var button = game.Open<RvTimeWindow>().Node.Child("imgBG/btnAD");
        var point = HeadlessGame.ScreenPointOf(button);
        game.ClearWindows();

        // The pointer is reported once and never moved again, so IsOverButton has to change by
        // itself when the window starts to take taps.
        game.Stage.Pointer.ReportMove(point);
        WindowMgr.Instance.OpenWindow<RvTimeWindow>();
        game.RunUntil(() => HitTest.ControlAt(point)?.Node == button, seconds: 1);
        Assert.False(AlphaGroup.TakesTaps(button));
        Assert.False(game.Stage.Pointer.IsOverButton);

        game.Settle();
        Assert.True(game.Stage.Pointer.IsOverButton);
    }

    [Fact]
    public void ReopeningDuringTheCloseAnimationCancelsTheClose()
    {
        using var game = TestGame.Start();
        game.Open<PauseWindow>().CloseWindow();
        game.Step(3);

        var window = game.Open<PauseWindow>().Node;

        Assert.True(window.Active);
        // Three frames of closing have run by the time of the reopening, so a full scale shows
        // that the close no longer acts on the window.
        Assert.Equal(Vector3.One, window.LocalScale);
    }

    // The taps come back a frame after the opening animation ends; the window is hidden and shown again before that.
    [Theory]
    [InlineData("closed and opened")]
    [InlineData("hidden and shown")]
    public void AWindowHiddenAndShownAsItsTapsComeBackStillAnswers(string how)
    {
        using var game = TestGame.Start(Saves.TappedStreet);
        WindowMgr.Instance.OpenWindow<LessorWindow>();
        var window = game.Window<LessorWindow>().Node;
        game.RunUntil(() => window.LocalScale == Vector3.One);

        if (how == "closed and opened")
        {
            WindowMgr.Instance.CloseWindow<LessorWindow>();
            WindowMgr.Instance.OpenWindow<LessorWindow>();
        }
        else
        {
            window.Active = false;
            window.Active = true;
        }

        int level = game.Lessor.Level;
        // The price is handed over first, so an unchanged level can only mean that the tap was
        // lost.
        game.GiveCash(game.Lessor.Cost.ToDouble());
        game.Tap<LessorWindow>("imgBG/btnUpgrade");
        Assert.Equal(level + 1, game.Lessor.Level);
    }

    [Fact]
    public void AWindowWithoutATemplateIsLoggedAndNothingOpens()
    {
        using var game = TestGame.Start();
        WindowMgr.Instance.OpenWindow<Homeless>();

        Assert.False(game.IsOpen<Homeless>());
        game.ExpectError("Failed UIPrb_Local from ui/Win_Homeless");
        game.ExpectError("无法获得窗口Homeless资源！");
        game.ExpectError("open window fail window is null Homeless");
    }

    [Fact]
    public void ANewToastReplacesTheTextButNotTheTimer()
    {
        using var game = TestGame.Start();
        MiniTipWindow.Instance.ShowTip("Not Enough Cash");
        game.Run(1);
        MiniTipWindow.Instance.ShowTip("AD Not Ready");
        Assert.Equal("AD Not Ready", game.TextOf<MiniTipWindow>("imgBG/txtTitle"));

        // 1.6 seconds after the first tip but only 0.6 after the second: a timer restarted by the
        // second call would still show the toast.
        game.Run(0.6);
        Assert.False(game.IsOpen<MiniTipWindow>());
    }

    /// <summary>
    /// Its name is part of the three messages expected above, so renaming it means changing them
    /// too.
    /// </summary>
    private sealed class Homeless : BaseWindow;
}
