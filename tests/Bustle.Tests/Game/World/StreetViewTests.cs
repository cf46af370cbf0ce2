/*
 * Checks what a player sees of a street as the game runs: openings, areas, prestige, signs,
 * customers, skins, time locks, coin piles and flying icons. Each test starts a headless game from
 * a save, acts through the game's singletons or by taps, steps time on and then reads the nodes of
 * the scene. Stores are looked up afresh through the store controller, whose entries change with
 * the area, and moving figures are found under the object pool, where idle ones stay as inactive
 * children.
 */
using Bustle.Content.Streets;
using Bustle.Engine.Rendering;
using Bustle.Game.Framework.Resources;
using Bustle.Game.World.Cameras;
using Bustle.Game.World.Carriers;
using Bustle.Game.World.Effects;
using Bustle.Game.World.Stores;

namespace Bustle.Tests.Game.World;

public sealed class StreetViewTests
{
    /// <summary>
    /// Gives the view in the current area's street, so a node needed after a change of area has to
    /// be kept beforehand.
    /// </summary>
    private static StoreProxy View(int store) => StoreCtrl.Instance.storeDic[store];

    /// <summary>
    /// Matches the end of the name and includes inactive nodes; callers filter on Active when they
    /// mean figures in use.
    /// </summary>
    private static List<Node> Pooled(string name) =>
        [.. ObjectPool.Instance.Node.Children.Where(node => node.Name.EndsWith(name, StringComparison.Ordinal))];

    [Fact]
    public void A_bought_site_bursts_before_the_shop_springs_up()
    {
        using var game = TestGame.Start(Saves.TappedStreet.WithCash(1e6));
        var (site, shop) = (View(2).lockModel, View(2).Shop.model);

        game.Store(2).LevelUp(1);
        game.Run(0.2);
        // At 0.2 seconds the burst is still playing, so the site shows and the shop does not.
        Assert.Equal((true, false), (site.Active, shop.Active));

        game.RunUntil(() => shop.Active, seconds: 1);
        // The level icon stays hidden while the shop springs up and appears once the animation is
        // over.
        Assert.Equal((false, false), (site.Active, shop.Child("model/upgradeBtn/icn_lvl").Active));

        game.RunUntil(() => !View(2).inAnim, seconds: 1);
        Assert.Equal((Vector3.One, true), (shop.LocalScale, shop.Child("model/upgradeBtn/icn_lvl").Active));
    }

    /// <summary>
    /// The two times leave at different points of the opening: at 0.2 seconds the old site is still
    /// showing, 0.7 is further on.
    /// </summary>
    [Theory]
    [InlineData(0.2)]
    [InlineData(0.7)]
    public void Leaving_during_an_opening_spoils_neither_street(double seconds)
    {
        using var game = TestGame.Start(Saves.TappedStreet.WithCash(1e9).WithArea(1003).WithStores(1, area: 1003));
        // Kept now, because after the change of area View(2) is the other street's store.
        var homeShop = View(2).Shop.model;
        game.Store(2).LevelUp(1);
        game.Run(seconds);

        AreaMgr.Instance.ChangeArea(1003);
        // Time enough for an opening left running to finish and wrongly show a shop on the new
        // street.
        game.Run(2);
        Assert.Equal((true, false, false), (View(2).lockModel.Active, View(2).Shop.model.Active, homeShop.ActiveInScene));

        game.Store(2).LevelUp(1);
        game.Run(2);
        Assert.Equal((false, true, Vector3.One), (View(2).lockModel.Active, View(2).Shop.model.Active, View(2).Shop.model.LocalScale));

        AreaMgr.Instance.ChangeArea(1001);
        // Checked with no time run since the return: the shop has to stand at full size at once,
        // not resume its growth.
        Assert.Equal((true, Vector3.One), (homeShop.ActiveInScene, homeShop.LocalScale));
    }

    [Fact]
    public void Each_area_has_a_running_street_of_its_own_with_its_own_staff()
    {
        int[] areas = [1001, 1002, 1003, 1004, 1005, 2001, 2002];
        var save = areas.Aggregate(Saves.EmptyStreet, (built, area) => built.WithManagedStreet(stores: 2, area: area));
        using var game = TestGame.Start(save, new PlayOptions { FrameSeconds = 0.1f });
        HashSet<Geometry> grounds = [];
        foreach (int area in areas)
        {
            AreaMgr.Instance.ChangeArea(area);
            // While loading, the lessor stands at a store's pile, which makes its position
            // comparable below.
            game.RunUntil(() => game.Lessor.state == LessorState.Loading);

            var street = Assert.Single(StoreCtrl.Instance.Node.Children, node => node.Name == "Street" && node.Active);
            // Add returns false for a geometry already in the set, so two areas sharing one ground
            // would fail here.
            Assert.True(grounds.Add(street.Children[^1].GetAllInChildren<MeshView>()[0].Mesh!.Solid[0]));
            var clerk = Assert.Single(View(1).Shop.Post.Post.Children, node => node.Active && node.Name.StartsWith("Clerk"));
            Assert.Equal(game.Store(1).mgrInfo!.ModelName, clerk.Name);
            // nextStoreIndex counts from zero and store ids from one, hence the 1 added.
            Assert.Equal(View(game.Lessor.nextStoreIndex + 1).Pile.Position.Z, LessorCtrl.Instance.lessor!.Position.Z, 1f);
        }
    }

    [Fact]
    public void A_prestige_clears_the_street_and_refreshes_the_office_and_the_bank()
    {
        using var game = TestGame.Start(Saves.Rich);
        // Puts customers on the street and coins in the chain, so that the prestige has something
        // to clear.
        game.Run(20);
        game.Transport.AddNum(new BigNumber(5e6));

        game.Area.Respawn();
        // One frame lets the signs and texts take up the new values.
        game.Step();

        Assert.Equal("1", game.FindInWorld("bank").Child<Label>("upgradeBtn/TextLevelCount").Text);
        Assert.Equal(new BigNumber(0).To3LengthString(), game.FindInWorld("Office").Child<Label>("Canvas/txtCoin").Text);
        Assert.True(game.FindInWorld("Office").Child("Post/Cube/lock").Active);
        Assert.All([View(1), View(3)], view => Assert.Equal((true, false), (view.lockModel.Active, view.Shop.model.Active)));
        Assert.DoesNotContain(Pooled("townsfolk"), figure => figure.Active);
    }

    // Scrolled the length of the street, each level sign passes through the fading bands by both bars.
    [Theory]
    [InlineData(TutorialType.UseBoost)]
    [InlineData(TutorialType.LessorLvUp)]
    public void A_level_sign_fades_as_one_with_nothing_showing_through_it(TutorialType step)
    {
        using var game = TestGame.Start(Saves.AtTutorial(step).WithManagedStreet(stores: 3));
        var camera = game.Stage.Camera!;
        var places = new[] { "Store_1", "Store_3", "Office", "bank" }.Select(game.FindInWorld).ToList();
        var (faded, bands) = (0, new HashSet<bool>());
        // Goes from one end of the camera's range to the other in quarter units, fine enough to
        // catch signs partly faded.
        for (float z = CameraProxy.Instance.minPosZ; z <= CameraProxy.Instance.maxPosZ; z += 0.25f)
        {
            camera.Node.Position = camera.Node.Position with { Z = z };
            foreach (var place in places)
            {
                var sign = Assert.Single(place.GetAllInChildren<Image>().Select(image => image.Node),
                    node => node.Name is "paizi" or "upgradeBtn");
                // Distinct leaves one value only if the board, icon and text of a sign are all
                // drawn at the same share; a second value would let one show through another.
                var shares = sign.GetAllInChildren<Graphic>().Select(camera.LabelShown).Distinct().ToList();
                Assert.True(shares.Count == 1, $"{sign.Path} at camera z {z} is drawn at {string.Join(", ", shares)}.");
                // The set holds true for one half of the screen and false for the other, so two
                // entries mean that partial fading was seen in both.
                if (shares[0] is > 0 and < 1)
                    (faded, _) = (faded + 1, bands.Add(camera.WorldToScreen(sign.Position).Y > Device.ScreenHeight / 2));
            }
        }

        // Guards against an empty pass: with no sign ever caught half faded, the check in the loop
        // would prove little.
        Assert.InRange(faded, 8, int.MaxValue);
        Assert.Equal(2, bands.Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(300)]
    public void Customers_come_and_go_out_of_sight_or_indoors_and_are_used_again(int level)
    {
        using var game = TestGame.Start(Saves.Street(stores: 4, level));
        var camera = game.Stage.Camera!;
        // Out of sight means more than 25 pixels beyond the left or right edge; indoors means
        // within 1.7 units of one of the four stores. Height on the screen does not count.
        bool Unseen(Vector3 at) => Math.Abs(camera.WorldToScreen(at).X - HeadlessGame.ScreenCentre.X) > Device.ScreenWidth / 2 + 25
            || Enumerable.Range(1, 4).Any(store => Vector3.Distance(at, StreetPlan.Place(store)) < 1.7f);

        Dictionary<Node, Vector3> before = [];
        int served = 0;
        for (int frame = 0; frame < 3600; frame++)
        {
            game.Step();
            var now = Pooled("townsfolk").Where(figure => figure.Active).ToDictionary(figure => figure, figure => figure.Position);
            // The first frame is skipped, as with nothing recorded before it each customer would
            // count as a new arrival.
            foreach (var figure in before.Keys.Union(now.Keys).Where(_ => frame > 0))
            {
                var (was, stays) = (before.TryGetValue(figure, out var from), now.TryGetValue(figure, out var to));
                // Less than half a unit in one frame is walking. What remains is an arrival, a
                // departure or a jump by a figure used again at once.
                if (was && stays && Vector3.Distance(from, to) < 0.5f)
                    continue;
                // An arrival has only a new place to check and a departure only an old one; a jump
                // has to be unseen at both.
                Assert.True((!was || Unseen(from)) && (!stays || Unseen(to)), $"A customer jumped from {from} to {to}.");
                served++;
            }

            before = now;
        }

        // A visit counts twice in served, once for coming and once for going, so half of it is
        // about the number of visits. Fewer pooled figures than that means some came more than
        // once.
        Assert.True(Pooled("townsfolk").Count < served / 2);
    }

    [Fact]
    public void New_skins_replace_the_figures_on_the_move()
    {
        using var game = TestGame.Start(Saves.ManagedStreet.WithSkin(4).WithSkin(9).WithSkin(16));
        game.Run(4);

        foreach (int skin in (int[])[4, 9, 16])
            SkinMgr.Instance.GetSkinInfo(skin)!.Use();
        // Two frames are too few for the old figures to finish their trips, so they have to be
        // swapped on the way.
        game.Step(2);

        bool Shown(string model) => Pooled(model).Exists(figure => figure.Active);
        Assert.All(["penguin", "taxi", "train"], model => Assert.True(Shown(model)));
        Assert.All(["townsfolk", "van", "cart"], model => Assert.False(Shown(model)));
    }

    [Fact]
    public void A_time_lock_is_started_shortened_skipped_and_opened_by_taps()
    {
        using var game = TestGame.Start(Saves.EmptyStreet.WithStores(5).WithCash(1e12).WithSuperCash(100));
        var blocks = StoreCtrl.Instance.GetStreet().roadBlockList;
        var panel = game.FindInWorld("TimeLock");
        // Only the first lock hides its own Buy button; the panel's button is the one tapped for
        // it.
        Assert.Equal((false, true), (blocks[0].Child("Buy").Active, blocks[1].Child("Buy").Active));

        game.TapWorld(panel.Child("Buy"));
        Assert.Equal("0:04:00", panel.Child<Label>("Unlocking/imgBG/txtTime").Text);

        game.TapWorld(panel.Child("Unlocking/buttons/btnAD"));
        game.WatchVideo();
        game.Run(1.1);
        // The video takes the clock from four minutes to under three. Only the minutes are
        // compared, as the seconds depend on the time run.
        Assert.StartsWith("0:02:", panel.Child<Label>("Unlocking/imgBG/txtTime").Text);
        Assert.Equal(
            ["TimeLock_Reward_Display", "TimeLock_Reward_Click", "TimeLock_Reward_Done"],
            game.Events.Where(name => name.StartsWith("TimeLock")));

        game.TapWorld(panel.Child("Unlocking/buttons/btnCash"));
        game.Run(1.1);
        // The first tap spends 2 of the 100 super cash and ends the wait, but store 6's site stays
        // hidden.
        Assert.Equal((98, false), (game.SuperCash, View(6).lockModel.Active));

        // A second tap on the same button opens the lock, which shows the site and removes block
        // and panel.
        game.TapWorld(panel.Child("Unlocking/buttons/btnCash"));
        Assert.Equal((true, false, false), (View(6).lockModel.Active, blocks[0].Active, panel.Active));
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(0.1f, 0)]
    [InlineData(0.5f, 2)]
    [InlineData(1, 4)]
    public void A_pile_shows_one_stage_for_its_share(float share, int stage)
    {
        using var game = TestGame.Start();
        var pile = TransportCtrl.Instance.Stock.Pile;

        // Another stage is shown first, so the pile has to hide it before showing the one for its
        // share.
        pile.Require<CoinProgressProxy>().SetProgress(0.7f);
        pile.Require<CoinProgressProxy>().SetProgress(share);

        // SingleOrDefault throws if two stages show together, and -1 stands for none, as for a
        // share of zero.
        Assert.Equal(stage, pile.Children.SingleOrDefault(child => child.Active)?.SiblingIndex ?? -1);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(40, 15)]
    public void A_stream_of_icons_is_bounded_and_lands(int count, int icons)
    {
        using var game = TestGame.Start();
        var goal = Canvas.Centre + Vector3.UnitY;

        GainCoinCtrl.Instance.ShowFlyEffect("common/icn_supercash", Canvas.Centre, goal, count);
        // Listed while they fly, since the icons are inactive after landing.
        var flying = game.Stage.Root.GetAllInChildren<SuperCashEffectProxy>();
        game.Run(2.5);

        // A count of 0 still sends one icon, and 40 are cut to 15.
        Assert.Equal(icons, flying.Count);
        Assert.All(flying, icon => Assert.True(!icon.Node.Active && Vector3.Distance(icon.Node.Position, goal) < 0.01f));
    }

    [Fact]
    public void The_bank_s_text_names_the_multiple_only_while_there_is_one()
    {
        using var game = TestGame.Start(Saves.TappedStreet);
        string Paid()
        {
            // Lets the text of the payment before return to the pool; Single then also shows that
            // one text is used for both payments.
            game.Run(2);
            game.Transport.AddCoin(new BigNumber(500));
            return Assert.Single(Pooled("Effect/coin")).Child<Label>("Canvas/txtCoin").Text;
        }

        Assert.Equal("500", Paid());
        game.DoubleIncome.AddTime();
        // The multiple is added after the amount, which itself stays 500.
        Assert.Equal("500<color=#FFFFFF> x2</color>", Paid());
    }
}
