using Bustle.Game.Features.Chests;
using Bustle.Game.Features.Skins;

namespace Bustle.Tests.Game.Features.Skins;

public sealed class SkinWindowTests
{
    private const string Info = "imgBG/Adapt/Info/";

    [Fact]
    public void Unlocked_skins_come_first_the_rarest_leading_and_a_tap_shows_any_of_them()
    {
        using var game = TestGame.Start(Saves.ManagedStreet.WithSkin(1, level: 10).WithSkin(4).With(SkinInfo.EXP_KEY + 4, 1));
        game.Open<SkinWindow>();
        ShowTab(game, SkinType.Store);
        Assert.False(game.Shows<SkinWindow>(Info + "Other"));
        Assert.Equal(["1/3", "Max"], Cards(game).Take(2).Select(card => card.Child<Label>("InfoPlane/imgBG/txtProgress").Text));

        var shown = Cards(game).ConvertAll(card =>
        {
            game.Tap(card);
            return (Name: game.TextOf<SkinWindow>(Info + "txtSkinName"), CanUse: card.Child("btnUse").Active,
                Factor: game.TextOf<SkinWindow>(Info + "Factor/txtDesc"), Boost: game.TextOf<SkinWindow>(Info + "Other/txtDesc"));
        });

        Assert.Equal(
            ["Penguin Parade", "Townsfolk", "Spendy Dragons", "Shop-o-Bots", "Hungry Chefs", "Tourists"],
            shown.Select(skin => skin.Name));
        Assert.Equal(shown[0], Assert.Single(shown, skin => skin.CanUse));
        Assert.Matches(@"^x\d\.\d total gain by store$", shown[0].Factor);
        Assert.Equal("Boost:Frosty Peaks", shown[0].Boost);
        Assert.Equal(("Increases total gain by store", "Boost:Global"), (shown[2].Factor, shown[2].Boost));
    }

    [Theory]
    [InlineData(SkinType.Store, 6)]
    [InlineData(SkinType.Transport, 12)]
    [InlineData(SkinType.Lessor, 18)]
    public void A_chosen_skin_multiplies_production_and_is_kept(SkinType type, int skinID)
    {
        using var game = TestGame.Start(Saves.ManagedStreet.WithSkin(skinID, level: 5));
        double Output()
        {
            Workplace place = type switch { SkinType.Store => game.Store(1), SkinType.Transport => game.Transport, _ => game.Lessor };
            return place.TotalGain(place.Level).ToDouble();
        }

        var level = RefSkinLevel.GetRef(skinID, 5)!;
        double expected = Output() * level.ProductionFactor * level.SecondaryEffectFactor;
        game.Open<SkinWindow>();
        ShowTab(game, type);

        game.Tap(Cards(game)[0]);
        game.Tap(Cards(game)[0].Child("btnUse"));

        Assert.Same(Cards(game)[0], Assert.Single(Cards(game), card => card.Child("imgUse").Active));
        Assert.DoesNotContain(Cards(game), card => card.Child("btnUse").Active);
        Assert.Equal(1, Output() / expected, precision: 3);
        game.Crash();
        Assert.Equal(1, Output() / expected, precision: 3);
    }

    [Fact]
    public void A_chest_opened_from_the_collection_shows_in_it_on_the_way_back()
    {
        using var game = TestGame.Start(Saves.ManagedStreet.WithChest(ChestType.ElevatorLegendaryTargetChest));
        game.Open<SkinWindow>();
        Assert.Single(Cards(game), card => !card.Child("imgLock").Active);

        game.Tap<SkinWindow>("imgBG/btnChest");
        game.Tap<ChestWindow>("imgBG/Adapt/chest/btnOpen");
        game.Run(3);
        game.Tap<ChestWindow>("btnClear");

        Assert.DoesNotContain(Cards(game), card => card.Child("imgLock").Active);
        Assert.False(game.Shows<SkinWindow>("imgBG/btnChest"));
        game.Tap<SkinWindow>("imgBG/btnClose");
        Assert.False(game.IsOpen<SkinWindow>());
    }

    private static void ShowTab(TestGame game, SkinType type) => game.Tap(Shown(game, "imgBG/buttons")[(int)type - 1]);

    private static List<Node> Cards(TestGame game) => Shown(game, "imgBG/Adapt/plane/list");

    private static List<Node> Shown(TestGame game, string path) =>
        [.. game.Window<SkinWindow>().Node.Child(path).Children.Where(child => child.Active)];
}
