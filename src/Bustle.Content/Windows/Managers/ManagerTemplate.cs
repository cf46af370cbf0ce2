/*
 * Builds the node tree of the manager window, with several nodes laid over the same spot: the
 * vacancy and the manager on duty share DialogTop, and the bench, the applicants, the list and the
 * empty-bench text share the space from BenchTop down. Which of them shows is not settled here, so
 * a node moved alone no longer lines up with its alternative. Details fills the three manager
 * cards, Actions adds buttons to two of them, and SaleTip lies over the finished dialog, hidden.
 */
using Bustle.Game.UI.Managers;
using static Bustle.Content.Windows.Managers.ManagerPieces;

namespace Bustle.Content.Windows.Managers;

/// <summary>The manager window: who is on duty, who waits on the bench, the next hire, and the panel of a sale.</summary>
internal sealed class ManagerTemplate : IContentSet
{
    /// <summary>
    /// The bench runs from 356 to 826. In a dialog 996 high, the hire button (108 high, 40 from the
    /// bottom) starts at 848, so a taller bench soon meets it.
    /// </summary>
    private const float BenchTop = 356;
    private const float BenchHeight = 470;
    /// <summary>
    /// Narrower than the bench by 16, which leaves 8 on either side of the centred rows. Details
    /// takes this width too, so that the skill text shrinks with the card.
    /// </summary>
    private const float RowWidth = DialogInner - 16;

    public void Register(GameContent content) => content.Window<ManagerWindow>(() => Dialog<ManagerWindow>("", height: 996,
        Well("vacancy", DialogInner, CardHeight,
            Icon("icon", "icon/question", 96).Left(36),
            Text("txtVacant", "Nobody is on duty", 30, 420).Tinted(Palette.FadedInk).Right(40)).Top(DialogTop),
        Card("manager", DialogInner, CardHeight, [.. Details(DialogInner), .. Actions("Unassign", Tone.Blue)])
            .Tinted(Palette.Gold.Lighter(0.72f)).Top(DialogTop).Where(holder => holder.Child("btnSale").Active = false),
        Text("txtBench", "Waiting for work", 26, 400).LeftAligned().Top(BenchTop - 44).Left(40),
        Well("bench", DialogInner, BenchHeight).Top(BenchTop),
        Applicants().Top(BenchTop),
        Recycler("plane", RowWidth, BenchHeight - 16, 8,
            Card("manager", RowWidth, CardHeight, [.. Details(RowWidth), .. Actions("Assign", Tone.Green)])).Top(BenchTop + 10),
        Paragraph("txtNone", "Hire a manager, and the work goes on without a tap, even while you are away.", 570, 84, size: 26)
            .Top(BenchTop + 322).With(Rays("rays", 330, Palette.Gold).Top(-310), Icon("icon", "icon/hire", 230).Top(-260)),
        Well("price", 250, 100, Icon("coin", "common/icn_currency", 60).Left(18)).Bottom(44).Left(32),
        Text("txtCost", size: 36, width: 156).Bottom(68).Left(114),
        Button("btnHire", Tone.Green, 350, 108,
            Icon("icon", "icon/manager", 68).Left(28).Nudged(0, FaceLift),
            Picture("imgLock", "kit/button_grey", 0, 0, Icon("icon", "icon/lock", 60).Left(32).Nudged(0, FaceLift)).Stretch(),
            Caption("Text", "Hire", 42, 200).At(24, FaceLift),
            Finger().At(128, -10)).Bottom(40).Right(32)).With(SaleTip()));

    /// <summary>What the bench shows while every manager is at work: the skills that a new one may bring.</summary>
    private static Node Applicants() => Area("applicants", DialogInner, BenchHeight,
        Icon("glow", "icon/glow", 330).Top(10),
        Icon("icon", "icon/hire", 200).Top(80),
        Skill("speed", -200, 0, phase: 0),
        Skill("cost", -150, 130, phase: 0.25f),
        Skill("load", 150, 130, phase: 0.5f),
        Skill("loadspeed", 200, 0, phase: 0.75f),
        Paragraph("Text", "Hire more managers for other skills. They wait here until you need them.", 570, 84).Top(322));

    /// <summary>
    /// The skill is both the node's name and the end of its sprite path: "speed" loads
    /// popup/icn/icn_Skillspeed, so a new skill needs a picture named to match. Applicants sets the
    /// phases a quarter of a loop apart, so that the four icons don't bob in step.
    /// </summary>
    private static Node Skill(string skill, float x, float y, float phase) => Icon(skill, "popup/icn/icn_Skill" + skill, 84).At(x, y)
        .Animated(Clip.Loop(2.6f).Move("", t => V(0, 7 * Wave(t + phase), 0)));

    /// <summary>
    /// These fit the top right corner that Details leaves free. The assign button covers 12 to 158
    /// from the right edge and the sale button starts at 164, so a wider assign button must push
    /// the other along.
    /// </summary>
    private static Node[] Actions(string assign, Tone tone) =>
    [
        Button("btnSale", Tone.Red, 62, 60, Icon("icon", "icon/sell", 40).At(0, 3)).Top(10).Right(164),
        TextButton("btnAssign", assign, tone, 146, 60, size: 24).Top(10).Right(12),
    ];

    /// <summary>
    /// The component and the hiding apply to the whole mask, not to the panel in it. The card
    /// reuses Details, which makes the skill icon tappable, so its Button is disabled here to keep
    /// the card for show only.
    /// </summary>
    private static Node SaleTip() => Mask("SaleTip", TitledPanel("imgBG", "Sell Manager", height: 590,
        CloseButton().Silent().Top(14).Right(18),
        Card("manager", DialogInner, CardHeight, Details(DialogInner)).Top(DialogTop)
            .Where(card => card.Child<Button>("Skill").Enabled = false),
        Well("price", DialogInner, 100,
            Text("txtLabel", "Hired for", 28, 260).LeftAligned().Left(28),
            Icon("coin", "common/icn_currency", 60).Right(196)).Top(310),
        Text("txtCost", size: 38, width: 164).Top(336).Right(56),
        TextButton("btnHalf", "Get 50%", Tone.Blue, 260, 108).Bottom(44).Left(32),
        VideoButton("btnFull", "Get 100%", 340, 108).Bottom(44).Right(32))).With<SaleManagerTip>().Hidden();
}
