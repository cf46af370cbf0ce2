/*
 * Lays out the cheat window as a grid of buttons, each of which carries its kind and argument in a
 * CheatButton component, so the buttons hold no logic here.
 */
using Bustle.Game.UI.Cheats;

namespace Bustle.Content.Windows.Cheats;

/// <summary>The cheat window.</summary>
internal sealed class CheatTemplate : IContentSet
{
    public void Register(GameContent content) => content.Window<CheatWindow>(() => Dialog<CheatWindow>("Cheats", height: 700,
        Grid("cheatPlane", DialogInner, columns: 2, spacing: 14, [
            .. new[] { 0, 1, 2, 4, 8, 16, 32 }.Select(Cash),
            Cheat("btnSuperCash100", "+100", "common/icn_supercash", Tone.Violet, CheatKind.SuperCash, 100),
            Cheat("btnSuperCash10000", "+10000", "common/icn_supercash", Tone.Violet, CheatKind.SuperCash, 10000),
            Cheat("btnSkip", "Skip Tutorial", "icon/finger", Tone.Blue, CheatKind.SkipTutorial),
        ]).Top(DialogTop + 4)).Insistent().SilentClose());

    /// <summary>
    /// Each unit adds three zeros to a hundred: 0 reads +10^2, 1 reads +10^5 and 32 reads +10^98.
    /// The argument passed on is the unit, not the amount.
    /// </summary>
    private static Node Cash(int units) =>
        Cheat($"btnCash{units}", $"+10^{2 + 3 * units}", "common/icn_currency", Tone.Gold, CheatKind.Cash, units);

    /// <summary>
    /// The argument stays 0 for a kind that needs none, such as skipping the tutorial.
    /// </summary>
    private static Node Cheat(string name, string text, string icon, Tone tone, CheatKind kind, int argument = 0) =>
        Button(name, tone, 300, 92,
                Icon("icon", icon, 54).Left(18).Nudged(0, FaceLift),
                Caption("Text", text, 28, 200).At(32, FaceLift))
            .With(new CheatButton { Kind = kind, Argument = argument });
}
