using Bustle.Game.UI.Upgrades;

namespace Bustle.Tests.Game.UI.Upgrades;

public sealed class BigUpgradeWindowTests
{
    [Theory]
    [InlineData("collect", 1)]
    [InlineData("video", 3)]
    [InlineData("close", 1)]
    [InlineData("quit", 1)]
    public void Bonuses_add_up_and_are_paid_once_however_the_window_is_left(string way, int multiple)
    {
        using var game = TestGame.Start(Saves.TappedStreet);
        var store = game.Store(1);
        for (int bonus = 0; bonus < 2; bonus++)
            store.AddLv(store.nextBonusLv - store.Level);
        game.WaitForVideo();
        Assert.Equal($"+{2 * store.perBouns}", game.TextOf<BigUpgradeWindow>("imgBG/txtCount"));
        Assert.Equal(0, game.SuperCash);

        if (way == "collect")
            game.Tap<BigUpgradeWindow>("imgBG/buttons/btnCollect");
        if (way == "close")
            game.Window<BigUpgradeWindow>().CloseWindow();
        if (way == "video")
        {
            game.Tap<BigUpgradeWindow>("imgBG/buttons/btnAD");
            game.WatchVideo();
        }

        Assert.Equal(way == "quit", game.IsOpen<BigUpgradeWindow>());
        game.Restart();
        Assert.Equal(2 * store.perBouns * multiple, game.SuperCash);
    }
}
