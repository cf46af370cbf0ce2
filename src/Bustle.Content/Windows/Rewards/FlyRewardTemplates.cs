using Bustle.Game.UI.FlyReward;

namespace Bustle.Content.Windows.Rewards;

/// <summary>The reward balloon and its window.</summary>
internal sealed class FlyRewardTemplates : IContentSet
{
    public void Register(GameContent content) => content.Window<FlyRewardWindow>(() => OfferDialog<FlyRewardWindow>(
        "Special Delivery",
        "icon/balloon_reward",
        "A bag of cash has floated in! Watch a video to keep it.",
        OfferCollect("No Thanks"),
        OfferVideo("Collect")));

    private const float BalloonSize = 180;

    // Where the picture of the balloon, envelope to basket, lies inside its square.
    private const float BalloonWidth = 116, BalloonHeight = 178;

    // The picture is turned back by half the lean, so that it tips evenly to both sides. The amount hangs level below it.
    // Only the balloon itself takes the tap, turned with it: not the glow, nor the corners of its square.
    public static Node Balloon() => Sheet("FlyReward",
            Area("fly", 190, 190,
                Icon("glow", "icon/glow", 280).Tinted(Color.White.WithAlpha(0.7f)),
                Group("tilt",
                        Icon("balloon", "icon/balloon_reward", BalloonSize)
                            .Animated(Clip.Loop(2.2f).Move("", t => new Vector3(0, 5 * Wave(t), 0))),
                        Area("btnReward", BalloonWidth, BalloonHeight).Tappable().Silent())
                    .Turned(z: -FlyRewardProxy.Lean / 2),
                Area("tag", 0, 0, Pill("pill", 190, 50, Icon("video", "icon/video", 46).Left(-6)).At(0, -112)).With<Upright>(),
                Caption("txtReward", size: 28, width: 136).Size(136, 40).Pivot(0.5f - 16f / 136, 0.5f + 112f / 40).With<Upright>()))
        .With<FlyRewardProxy>();
}
