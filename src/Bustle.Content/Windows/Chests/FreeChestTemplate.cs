/*
 * Registers the free chest's dialog: a rattling chest on a stage, a bar with the time over it, and
 * the video button.
 */
using Bustle.Game.Features.Chests;

namespace Bustle.Content.Windows.Chests;

/// <summary>The dialog of the free chest.</summary>
internal sealed class FreeChestTemplate : IContentSet
{
    public void Register(GameContent content) => content.Window<FreeChestWindow>(Build);

    /// <summary>
    /// The clock hangs 28 out of the bar's left end, so bar and time are both nudged right by half
    /// of that to look centred. The chest keeps still for 0.65 of its 2.4 seconds, about 1.56, and
    /// rattles for the rest.
    /// </summary>
    private static Node Build() => Dialog<FreeChestWindow>("Free Chest", height: 810,
        PrizeStage("stage", 340).Top(DialogTop),
        Icon("imgIcon", "chest/chest_1", 300).Top(DialogTop + 6).Animated(Rattle()),
        Paragraph("txtDesc", "A chest of skin cards, free every 2 hours!", DialogInner, 60, size: 28).Top(484),
        Bar("Slider", 540, 56, Tone.Gold, Icon("clock", "icon/clock", 80).Left(-28)).Top(564).Nudged(14),
        Caption("txtTime", size: 32).Top(571).Nudged(14),
        Button("btnAD", Tone.Green, 380, 104,
            Row("layout", 104, 12, Icon("Image", "icon/video", 64), Caption("Text", size: 36, width: 250).Hugging()).At(0, FaceLift),
            Icon("imgLock", "icon/lock", 60).Top(-20).Right(-16)).Silent().Bottom(44));

    /// <summary>Now and then, as if something wanted out.</summary>
    private static Clip Rattle() =>
        Clip.Loop(2.4f).Turn("", t => new Vector3(0, 0, Keys(t, (0.65f, 0), (0.8f, 5), (1, 0)) * Wave(10 * t)));
}
