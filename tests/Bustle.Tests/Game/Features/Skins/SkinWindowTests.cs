/*
 * Checks the skin collection: the order of the cards, what a tap on a card shows, and the effect
 * of a chosen skin on income and on the models in the street. The card helpers read the window
 * afresh at each call and see only active nodes, so ShowTab has to come first when a test needs a
 * certain tab. StreetShows compares meshes to tell which model is moving about.
 */
using Bustle.Content;
using Bustle.Engine.Assets;
using Bustle.Engine.Rendering;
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
        // Skin 4 has 1 of the 3 pieces it needs and skin 1 is at level 10, so these texts also
        // prove which card comes first.
        Assert.Equal(["1/3", "Max"], Cards(game).Take(2).Select(card => card.Child<Label>("InfoPlane/imgBG/txtProgress").Text));

        // Taps the cards in order and notes the info panel after each tap, since the panel shows
        // one skin at a time.
        var shown = Cards(game).ConvertAll(card =>
        {
            game.Tap(card);
            return (Name: game.TextOf<SkinWindow>(Info + "txtSkinName"), CanUse: card.Child("btnUse").Active,
                Factor: game.TextOf<SkinWindow>(Info + "Factor/txtDesc"), Boost: game.TextOf<SkinWindow>(Info + "Other/txtDesc"));
        });

        Assert.Equal(
            ["Penguin Parade", "Townsfolk", "Spendy Dragons", "Shop-o-Bots", "Hungry Chefs", "Tourists"],
            shown.Select(skin => skin.Name));
        // Two skins are unlocked, but only the leading one offers its use button.
        Assert.Equal(shown[0], Assert.Single(shown, skin => skin.CanUse));
        Assert.Matches(@"^x\d\.\d total gain by store$", shown[0].Factor);
        Assert.Equal("Boost:Frosty Peaks", shown[0].Boost);
        // The third skin is still locked, so its text names the effect without a number.
        Assert.Equal(("Increases total gain by store", "Boost:Global"), (shown[2].Factor, shown[2].Boost));
    }

    [Theory]
    [InlineData(SkinType.Store, 6, "Customer/townsfolk", "Customer/dragon")]
    [InlineData(SkinType.Transport, 12, "Transporter/van", "Transporter/rocketcar")]
    [InlineData(SkinType.Lessor, 18, "Lessor/cart", "Lessor/ufo")]
    public void A_chosen_skin_changes_production_and_the_street_for_good(SkinType type, int skinID, string before, string after)
    {
        using var game = TestGame.Start(Saves.ManagedStreet.WithSkin(skinID, level: 5));
        // Looks the workplace up again at each call, because the objects from before the crash do
        // not belong to the new run.
        double Output()
        {
            Workplace place = type switch { SkinType.Store => game.Store(1), SkinType.Transport => game.Transport, _ => game.Lessor };
            return place.TotalGain(place.Level).ToDouble();
        }

        var level = RefSkinLevel.GetRef(skinID, 5)!;
        // Must be worked out before the skin is chosen, while Output still lacks the two factors
        // of level 5.
        double expected = Output() * level.ProductionFactor * level.SecondaryEffectFactor;
        game.RunUntil(() => StreetShows(game, before, unlike: after), seconds: 10);
        game.Open<SkinWindow>();
        ShowTab(game, type);

        game.Tap(Cards(game)[0]);
        game.Tap(Cards(game)[0].Child("btnUse"));

        Assert.Same(Cards(game)[0], Assert.Single(Cards(game), card => card.Child("imgUse").Active));
        // The chosen skin loses its use button, and the others in the tab are locked.
        Assert.DoesNotContain(Cards(game), card => card.Child("btnUse").Active);
        AssertInUse();
        // No orderly exit here, so the choice must already be in the save when it is made.
        game.Crash();
        AssertInUse();

        void AssertInUse()
        {
            // Compares a ratio with 1, so the tolerance is relative and does not depend on the
            // size of the income.
            Assert.Equal(1, Output() / expected, precision: 3);
            game.RunUntil(() => StreetShows(game, after, unlike: before), seconds: 10);
            // Finding the new model is not enough; the old one must have left the street as well.
            Assert.False(StreetShows(game, before, unlike: after));
        }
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
        // The only chest has been opened, so its button has nothing left to offer.
        Assert.False(game.Shows<SkinWindow>("imgBG/btnChest"));
        game.Tap<SkinWindow>("imgBG/btnClose");
        Assert.False(game.IsOpen<SkinWindow>());
    }

    /// <summary>Whether any mesh is on show that the one model has and the other has not.</summary>
    private static bool StreetShows(TestGame game, string model, string unlike)
    {
        static IEnumerable<Mesh?> Meshes(Node node) => node.GetAllInChildren<MeshView>().Select(view => view.Mesh);
        static Node Model(string path) => GameContent.Shared.Require<Template>("Prefab/" + path).Prototype;
        // Meshes that both models share are dropped first: with A, B in one and B, C in the other,
        // only A on the street counts.
        return Meshes(Model(model)).Except(Meshes(Model(unlike))).Intersect(Meshes(game.Stage.Root)).Any();
    }

    /// <summary>
    /// Relies on the enum counting from 1 in the order of the active tab buttons.
    /// </summary>
    private static void ShowTab(TestGame game, SkinType type) => game.Tap(Shown(game, "imgBG/buttons")[(int)type - 1]);

    private static List<Node> Cards(TestGame game) => Shown(game, "imgBG/Adapt/plane/list");

    private static List<Node> Shown(TestGame game, string path) =>
        [.. game.Window<SkinWindow>().Node.Child(path).Children.Where(child => child.Active)];
}
