/*
 * Follows the VIP customer from arrival to departure in a street without managers, where the VIP's
 * reward is the only income. The tests let about 70 seconds pass for the VIP to walk in, then open
 * the offer by a tap on the figure or on the HUD button. They cover both rewards, a skipped video,
 * a trip to another area and a game that has no videos.
 */
using Bustle.Game.Features.Vip;
using Bustle.Game.UI.Hud;

namespace Bustle.Tests.Game.World;

public sealed class VipTests
{
    private const string HudButton = "top_container/btnVip";

    /// <summary>
    /// Null until a VIP has come, so tests read it only after enough time has run.
    /// </summary>
    private static Node Figure => VipCustomerCtrl.Instance.vipCustomer!;

    // Nobody has a manager, so the VIP's reward is the only cash that comes in.
    private static TestGame Start() => TestGame.Start(Saves.TappedStreet.WithArea(1002), new PlayOptions { FrameSeconds = 0.05f });

    [Theory]
    [InlineData(false, 30, 1)]
    [InlineData(true, 300, 1.5f)]
    public void The_VIP_walks_in_pays_once_and_leaves(bool video, int secondsOfIncome, float itemScale)
    {
        using var game = Start();
        game.Run(68);
        game.TapWorld(Figure);
        // At 68 seconds the VIP is still walking: a tap does nothing and the HUD button is hidden.
        Assert.False(game.IsOpen<VipCustomerWindow>() || game.Shows<MainWindow>(HudButton));

        game.Run(2.5);
        game.TapWorld(Figure);
        string button = video ? "imgBG/buttons/btnAD" : "imgBG/buttons/btnCollect";
        string offered = game.TextOf<VipCustomerWindow>(button + "/txtCoin");
        game.Tap<VipCustomerWindow>(button);
        if (video)
            game.WatchVideo();
        // Asks for the reward a second time; the cash compared below would exceed the offer if it
        // were paid again.
        game.Vip.Collect(video);
        game.Settle();

        Assert.Equal(offered, new BigNumber(game.Cash).To3LengthString());
        // The plain reward is worth about 30 seconds of income and the one for a video about 300,
        // within 30% either way.
        Assert.InRange(game.Cash / IncomeCashMgr.Instance.GetBaseIncome().ToDouble() / secondsOfIncome, 0.7, 1.3);
        Assert.Equal((itemScale, false), (Figure.Child("item").LocalScale.X, game.Shows<MainWindow>(HudButton)));
        game.RunUntil(() => game.Vip.state == VipCustomerState.Spawn, seconds: 10);
    }

    [Fact]
    public void The_VIP_waits_through_a_skipped_video_and_a_trip_to_another_area()
    {
        using var game = Start();
        game.Run(71);
        game.Tap<MainWindow>(HudButton);
        game.Tap<VipCustomerWindow>("imgBG/buttons/btnAD");
        game.SkipVideo();
        // A skipped video pays nothing and leaves the offer open.
        Assert.Equal((0, true), (game.Cash, game.IsOpen<VipCustomerWindow>()));

        AreaMgr.Instance.ChangeArea(1002);
        Assert.False(Figure.Active);
        game.Step();
        AreaMgr.Instance.ChangeArea(1001);
        game.Step();

        Assert.True(Figure.Active && game.Vip.CanClick());
        Assert.Equal(2, game.Events.Count(name => name == "Vip_Reward_Display"));
    }

    [Fact]
    public void No_VIP_comes_without_a_video()
    {
        using var game = Start();
        game.Adverts.HasVideos = false;

        // Well past the 70 seconds or so in which a VIP otherwise arrives.
        game.Run(130);

        Assert.Null(VipCustomerCtrl.Instance.vipCustomer);
    }
}
