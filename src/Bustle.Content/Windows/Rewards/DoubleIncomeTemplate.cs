/*
 * Builds the tree of RvTimeWindow: the prize picture, a bar for the time in stock, the bonus well
 * with its lamps, and the video button. The names "imgProgress", "imgIcon" and "txtDesc" each
 * occur twice, once in the dialog and once under "Extra", so a lookup must go through the right
 * parent.
 */
using Bustle.Game.UI.DoubleIncome;

namespace Bustle.Content.Windows.Rewards;

/// <summary>The double-income window: the time in stock, and six lamps that lead to the bonus.</summary>
internal sealed class DoubleIncomeTemplate : IContentSet
{
    /// <summary>
    /// The bonus text spells out 6 videos by itself, so change it along with this number.
    /// </summary>
    private const int Lamps = 6;

    public void Register(GameContent content) => content.Window<RvTimeWindow>(() => Dialog<RvTimeWindow>("Double Income", height: 930,
        PrizeStage("stage", 270).Top(DialogTop),
        Icon("imgIcon", "icon/coin_pile", 210).Top(DialogTop + 28).Nudged(-90),
        Caption("txtDouble", size: 124, width: 220).Where<Label>(label => label.Text = "x2")
            .Top(DialogTop + 56).Nudged(116).Turned(z: 8).Pulsing(0.05f),
        Paragraph("txtDesc", "Each video doubles this area's income for 5 more minutes, up to 1 hour.", 580, 84).Top(410),
        Picture("imgProgress", "kit/track", 570, 56,
            BarFill("imgFill", Tone.Gold),
            Caption("txtTime", size: 32),
            Icon("clock", "icon/clock", 80).Left(-40)).Top(510).Nudged(18),
        Well("Extra", DialogInner, 150,
            Text("txtDesc", "Bonus for every 6 videos", 26, 430).LeftAligned().Top(18).Left(26),
            Picture("rail", "kit/round", 420, 12).Tinted(Palette.Ink).Where<Image>(rail => rail.BorderScale = 0.25f).At(-46, -24),
            LampRow("imgProgress").At(-72, -24),
            Card("prize", 124, 124).Tinted(Color.Hex(0xE6D6FF)).Right(14),
            Icon("imgIcon", "icon/gem_pile", 96, Caption("Text", size: 32, width: 110).Bottom(-20)).Right(28).Nudged(0, 12)).Top(596),
        VideoButton("btnAD", "+5 min", 380, 110).Bottom(44)));

    /// <summary>
    /// Six lamps of 60 with five gaps of 12 make 420, the width of the rail behind them. The rail
    /// is centred 26 further right, so it starts under the first lamp and runs on past the last
    /// towards the prize.
    /// </summary>
    private static Node LampRow(string name) =>
        Row(name, 60, 12, [.. Enumerable.Range(0, Lamps).Select(_ => Icon("point", "rewards/lamp", 60))])
            .With(new UIProgressProxy { type = ProgressType.Point });
}
