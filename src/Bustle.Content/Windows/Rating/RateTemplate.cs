using Bustle.Game.UI.Rating;

namespace Bustle.Content.Windows.Rating;

/// <summary>
/// The rating prompt: a beating heart under an arch of five stars. It comes up by itself after a Hire or an Unlock, and
/// hangs as high as the dialogs, so that its answers stand above where those buttons were.
/// </summary>
internal sealed class RateTemplate : IContentSet
{
    private const int Stars = 5;

    public void Register(GameContent content) => content.Window<RateWindow>(() => Popup<RateWindow>(
            TitledPanel("imgBG", "Rate Us", height: 720,
                PrizeStage("stage", 310).Top(DialogTop).With(Enumerable.Range(0, Stars).Select(Star)),
                Icon("heart", "icon/heart", 150).Top(DialogTop + 146).Pulsing(),
                Text("txtDesc", size: 36, width: DialogInner).Wrapping(100).Top(452),
                Row("Buttons", 104, 20,
                    TextButton("btnNo", "No", Tone.Blue, 260, 104),
                    TextButton("btnYes", "Yes", Tone.Green, 336, 104)).Bottom(44)).Hung())
        .Insistent());

    private static Node Star(int index)
    {
        int side = index - Stars / 2;
        return Icon("star", "icon/star", 116 - 10 * Math.Abs(side)).At(side * 110, 76 - 17 * side * side).Turned(z: -12 * side)
            .Animated(Clip.Loop(2).Scale("", t => Keys(t - index * 0.08f, (0, 1), (0.1f, 1.2f), (0.25f, 1))));
    }
}
