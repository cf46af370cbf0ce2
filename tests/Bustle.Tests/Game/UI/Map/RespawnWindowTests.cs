/*
 * Checks the prestige window, in which an area is reset in return for super cash and a higher
 * income factor. Each test opens it from a row of the map's prestige list and taps the respawn
 * button, with the price met, just missed, or no longer asked because the area is at its top.
 * Results are read from the area, its store list and the windows still open.
 */
using Bustle.Content;
using Bustle.Engine.Rendering;
using Bustle.Game.UI.Hud;
using Bustle.Game.UI.Map;
using Bustle.Game.UI.Map.Prestige;
using Bustle.Game.World.Stores;

namespace Bustle.Tests.Game.UI.Map;

public sealed class RespawnWindowTests
{
    private const string Respawn = "imgBG/btnRespawn";
    private const string Next = "imgBG/popup_bg/plane/nextPrestige";

    [Theory]
    [InlineData(0, 1001)]
    [InlineData(1, 1002)]
    public void APrestigeGivesWhatIsShownOnceAndResetsOnlyItsArea(int row, int areaID)
    {
        // Super cash starts at 0 so that the balance afterwards equals the reward shown. Area 1002
        // gets three stores to match the count expected below.
        using var game = TestGame.Start(Saves.Rich.WithSuperCash(0).WithManagedStreet(3, area: 1002));
        var area = AreaMgr.Instance.AreaDic[areaID];
        game.OpenMap();
        game.OpenPrestige(row);
        string factor = game.TextOf<RespawnWindow>(Next + "/txtFactor");
        string reward = game.TextOf<RespawnWindow>(Next + "/txtReward");

        // The button's position is kept, as the second tap comes without waiting for the window to
        // close. Only one prestige may result from the two.
        var button = HeadlessGame.ScreenPointOf(game.Window<RespawnWindow>().Node.Child(Respawn));
        game.TapAt(button);
        game.TapAt(button);
        game.Settle();

        Assert.Equal((1, factor, reward), (area.RespawnCount, $"x{area.factor}", $"{game.SuperCash}"));
        Assert.Empty(StoreMgr.Instance.GetStoreList(areaID));
        // The area that wasn't reset keeps its three stores, whichever row was chosen.
        Assert.Equal(3, StoreMgr.Instance.GetStoreList(areaID == 1001 ? 1002 : 1001).Count);
        Assert.Equal(1001, game.Area.AreaID);
        Assert.True(game.IsOpen<MainWindow>());
        Assert.False(game.IsOpen<MapWindow>() || game.IsOpen<RespawnWindow>());
        // The player stays in 1001, so the first store's model vanishes only when that area is the
        // one reset.
        Assert.Equal(areaID != 1001, StoreCtrl.Instance.storeDic[1].Shop.model.ActiveInScene);
    }

    [Fact]
    public void ThePriceMustBeMetToTheCoin()
    {
        using var game = TestGame.Start(Saves.TappedStreet);
        game.OpenMap();
        game.OpenPrestige(row: 0);
        var price = game.Window<RespawnWindow>().Node.Child<Label>("imgBG/txtCost");

        game.Tap<RespawnWindow>(Respawn);
        Assert.True(game.IsOpen<MiniTipWindow>());
        Assert.Equal(0, game.Area.RespawnCount);
        Assert.NotEqual(Color.Black, price.Color);

        // Adding exactly the cost must be enough, and the price has to turn black without the
        // window being reopened.
        CurrencyMgr.Instance.AddCoin(1000, game.Area.cost);
        Assert.Equal(Color.Black, price.Color);
        game.Tap<RespawnWindow>(Respawn);
        Assert.Equal(1, game.Area.RespawnCount);
    }

    [Fact]
    public void AtTheTopEveryStarIsLitAndNothingIsForSale()
    {
        using var game = TestGame.Start(Saves.Rich.WithArea(1001, prestiges: 5));
        game.OpenMap();
        game.OpenPrestige(row: 0);
        // At five prestiges this tap must do nothing. A prestige would have closed the window,
        // which is checked to be still open at the end.
        game.Tap<RespawnWindow>(Respawn);

        var stars = game.Window<RespawnWindow>().Node.Child("imgBG/popup_bg/progress").GetAllInChildren<Image>();
        Assert.Equal(game.Area.maxCount, stars.Count(star => star.Sprite == GameContent.Shared.Sprite("popup/map/icn_Prestige")));
        Assert.Equal("Max", game.TextOf<RespawnWindow>(Respawn + "/Text"));
        Assert.False(game.Shows<RespawnWindow>(Next) || game.Shows<RespawnWindow>("imgBG/txtCost"));
        Assert.True(game.IsOpen<RespawnWindow>());
    }
}
