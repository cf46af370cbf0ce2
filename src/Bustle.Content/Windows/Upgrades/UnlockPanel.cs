namespace Bustle.Content.Windows.Upgrades;

/// <summary>What covers the store window until the store is built: its product in a shop window, and the two prices.</summary>
internal static class UnlockPanel
{
    private const float ButtonWidth = 300;
    private const float ButtonHeight = 144;

    public static Node Build() => TitledPanel("imgLock", "New Store", 0,
        Picture("scene", "popup/storefront", DialogInner, 600,
            Rays("rays", 250, Color.White).At(0, -46),
            Icon("imgProduct", null, 200).At(0, -46).Pulsing(0.04f),
            Twinkles("twinkles", 300, count: 5).At(0, -40)).Top(DialogTop + 42),
        Text("txtDesc", "Open it, and the customers will come!", 28, DialogInner).Top(DialogTop - 6),
        Row("buttons", ButtonHeight, 16,
            PriceButton("btnUnlock", Tone.Green, "common/icn_currency").With(Finger().At(112, 10)),
            PriceButton("btnUnlockSuperCash", Tone.Violet, "common/icn_supercash")).Bottom(36)).Stretch();

    // The price turns red only under the lock, which therefore brings a light ground for it.
    private static Node PriceButton(string name, Tone tone, string currency) => Button(name, tone, ButtonWidth, ButtonHeight,
        Pill("pill", 240, 54).Bottom(22),
        Picture("imgLock", "kit/button_grey", 0, 0,
            Picture("ground", "kit/round", 240, 54).Tinted(Palette.Paper).Bottom(22),
            Icon("icon", "icon/lock", 44).Top(16).Left(22)).Stretch(),
        Caption("Text", "Unlock", 36, 160).Top(14),
        Icon("currency", currency, 46).Bottom(26).Left(38),
        Text("txtCost", size: 32, width: 160).Bottom(28).Right(44));
}
