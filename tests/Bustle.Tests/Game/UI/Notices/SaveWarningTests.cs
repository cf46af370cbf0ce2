/*
 * Drives the save warning by setting Stage.Saving and letting the game settle: a full disk brings
 * the warning up, a refused quit adds a line about closing again, and the default status takes the
 * warning away.
 */
using Bustle.Engine.Input;
using Bustle.Game.UI.Notices;
using Bustle.Game.UI.DoubleIncome;

namespace Bustle.Tests.Game.UI.Notices;

public sealed class SaveWarningTests
{
    [Fact]
    public void TheWarningSaysWhySavesFailLetsTapsThroughAndGoesOnceTheyWork()
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        game.Open<RvTimeWindow>();
        // The node is looked up before any problem is set, so that the hit test at one point under
        // the warning's background can be taken without and with it; the same result both times
        // shows that taps go through.
        var beneath = game.Window<SaveWarningWindow>().Node.Child("imgBG");
        var point = HeadlessGame.ScreenPointOf(beneath);
        var reached = HitTest.At(point);

        game.Stage.Saving = new SaveStatus(SaveProblem.DiskFull);
        game.Settle();
        Assert.True(game.IsOpen<SaveWarningWindow>());
        Assert.Equal(("Your progress is not being saved", "The disk is full."),
            (game.TextOf<SaveWarningWindow>("imgBG/txtTitle"), game.TextOf<SaveWarningWindow>("imgBG/txtReason")));
        Assert.Same(reached, HitTest.At(point));
        Assert.True(game.IsOpen<RvTimeWindow>());

        game.Stage.Saving = new SaveStatus(SaveProblem.DiskFull, QuitRefused: true);
        game.Settle();
        Assert.Equal("Close again to quit without saving.", game.TextOf<SaveWarningWindow>("imgBG/txtNext"));

        game.Stage.Saving = default;
        game.Settle();
        Assert.False(game.IsOpen<SaveWarningWindow>());
    }
}
