using Bustle.Game.Framework.Numbers;

namespace Bustle.Content.Style;

// The counters along the top of the screen.
public static partial class Kit
{
    public const float CounterHeight = 56;

    private const float CounterIcon = 68;

    /// <summary>A capsule whose figure, a <see cref="BigNumAnimText"/>, counts cash.</summary>
    public static Node CashCounter(string name, float width = 230, string text = "Text") =>
        Counter(name, "common/icn_currency", width, new BigNumAnimText(), text);

    /// <summary>A capsule whose figure, a <see cref="BigNumAnimText"/>, counts super cash.</summary>
    public static Node SuperCashCounter(string name, float width = 200, string text = "Text") =>
        Counter(name, "common/icn_supercash", width, new BigNumAnimText(), text);

    /// <summary>A capsule with an icon over its left end. The node's position is the icon's, so that rewards can fly to it.</summary>
    public static Node Counter(string name, string icon, float width, Label figure, string text = "Text")
    {
        const float Overhang = 10;

        (figure.FontSize, figure.Outline) = (30, Palette.Ink);
        return Picture(name, "kit/counter", width, CounterHeight,
                Group(text).Stretch(new Insets(CounterIcon - Overhang + 2, 6, 14, 6)).With(figure),
                Icon("icon", icon, CounterIcon).Left(-Overhang))
            .Pivot((CounterIcon / 2 - Overhang) / width, 0.5f).Nudged(CounterIcon / 2 - Overhang - width / 2);
    }
}
