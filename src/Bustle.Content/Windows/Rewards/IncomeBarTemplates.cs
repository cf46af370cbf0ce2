/*
 * Builds two things: the window that offers the tips with or without a video, and the HUD widget.
 * In the widget, "rail" is a point shifted by -SHOW_POS inside a clipped slot, so the bar is
 * centred in the slot when its own offset on the rail equals SHOW_POS, and is cut off as it leaves
 * the slot. "progress" and "btnGet" lie in the same place under one IncomeRewardProxy.
 */
using Bustle.Game.UI.IncomeBar;

namespace Bustle.Content.Windows.Rewards;

/// <summary>The HUD's income bar and the window that pays it.</summary>
internal sealed class IncomeBarTemplates : IContentSet
{
    public void Register(GameContent content) => content.Window<IncomeRewardWindow>(() => OfferDialog<IncomeRewardWindow>(
        "Tip Jar",
        "rewards/tip_jar",
        "Happy customers have filled the tip jar!",
        OfferCollect("Collect", withAmount: true),
        OfferVideo("", withAmount: true)));

    /// <summary>A slot 90 high, into which the bar slides from above.</summary>
    public static Node Widget() => Area("IncomeSlot", 246, 90,
            Area("rail", 0, 0, Area("IncomeReward", 240, 70,
                    Bar("progress", 196, 40, Tone.Gold,
                        Caption("Text", size: 24, width: 200),
                        Icon("jar", "rewards/tip_jar", 64).Left(-36).Nudged(0, 3)).At(14, 0),
                    Button("btnGet", Tone.Green, 228, 68,
                        Icon("jar", "rewards/tip_jar", 66).Left(10).Nudged(0, 5)
                            .Animated(Clip.Loop(0.9f).Turn("", t => new Vector3(0, 0, 9 * Wave(t)))),
                        Caption("Text", "Collect Tips", 28).Stretch(new Insets(72, 8, 12, 8)).Nudged(0, FaceLift)).Pulsing(0.03f))
                .With<IncomeRewardProxy>()).At(0, -IncomeRewardProxy.SHOW_POS))
        .With<Clipper>();
}
