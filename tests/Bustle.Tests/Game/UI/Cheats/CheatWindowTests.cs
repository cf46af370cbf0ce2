/*
 * Drives the cheat window from the keyboard and through its buttons: F1 must open it only in a
 * session started with Debug on, its buttons must change cash, super cash and the tutorial step,
 * and it must open over a window that is already up without blocking it afterwards. Each test
 * starts its own game from a chosen save and disposes it at the end.
 */
using Bustle.Engine.Input;
using Bustle.Game.UI.Cheats;
using Bustle.Game.UI.Offline;

namespace Bustle.Tests.Game.UI.Cheats;

public sealed class CheatWindowTests
{
    [Fact]
    public void F1_does_nothing_for_a_player()
    {
        using var game = TestGame.Start();
        game.Press(Key.F1);

        Assert.False(game.IsOpen<CheatWindow>());
    }

    [Fact]
    public void While_debugging_F1_opens_the_cheats()
    {
        using var game = TestGame.Start(Saves.NewGame.WithCash(0), new PlayOptions { Debug = true });
        game.Press(Key.F1);
        game.Settle();

        foreach (string button in new[] { "btnCash2", "btnSuperCash100", "btnSkip" })
            game.Tap<CheatWindow>("imgBG/cheatPlane/" + button);

        Assert.Equal((1e8, 100, TutorialMgr.SkippedIndex), (game.Cash, game.SuperCash, (int)game.TutorialStep));
    }

    [Fact]
    public void The_cheats_open_in_front_of_an_insistent_window_and_leave_it_usable()
    {
        using var game = TestGame.Start(Saves.ManagedStreet.WithSuperCash(0), new PlayOptions { Debug = true });
        // Two hours away are what bring up the offline window on the restart.
        game.Restart(after: TimeSpan.FromHours(2));
        Assert.True(game.IsOpen<OfflineWindow>());

        game.Press(Key.F1);
        game.Tap<CheatWindow>("imgBG/cheatPlane/btnSuperCash100");
        game.Tap<CheatWindow>("imgBG/btnClose");
        game.Tap<OfflineWindow>("imgBG/buttons/btnCollect");

        Assert.Equal(100, game.SuperCash);
        Assert.Equal(["MainWindow"], game.OpenWindows);
    }
}
