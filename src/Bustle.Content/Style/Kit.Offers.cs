namespace Bustle.Content.Style;

// The windows that offer a reward plainly, or a larger one for a video.
public static partial class Kit
{
    private const float OfferHeight = 780;
    private const float OfferButtonHeight = 116;

    /// <summary>
    /// The layout of an <see cref="ADSelectWindow{T}"/>: the prize on a stage, "txtCount", "txtDesc" and the two buttons,
    /// which are silent because the window's handlers play no sound.
    /// It has no close button. Extras go on the panel, over the rest.
    /// </summary>
    public static Node OfferDialog<T>(string title, string icon, string description, Node btnCollect, Node btnAD, params Node[] extras)
        where T : BaseWindow, new() => Popup<T>(TitledPanel("imgBG", title, OfferHeight, [
            PrizeStage("stage", 360).Top(DialogTop),
            Icon("imgIcon", icon, 230).Top(DialogTop + 22).Pulsing(0.03f),
            Caption("txtCount", size: 60, width: 560).Top(DialogTop + 262),
            Paragraph("txtDesc", description, DialogInner, 92, size: 28).Top(DialogTop + 376),
            Row("buttons", OfferButtonHeight, 16, btnCollect.Silent(), btnAD.Silent()).Bottom(44),
            .. extras]));

    /// <summary>The plain button of an offer, "btnCollect"; with an amount, that is its "txtCoin".</summary>
    public static Node OfferCollect(string text, bool withAmount = false) =>
        TextButton("btnCollect", text, Tone.Blue, 250, OfferButtonHeight).Where(button => AddAmount(button, withAmount, left: 16));

    /// <summary>The video button of an offer, "btnAD"; with an amount, that is its "txtCoin".</summary>
    public static Node OfferVideo(string text, bool withAmount = false) =>
        VideoButton("btnAD", text, 350, OfferButtonHeight).Where(button => AddAmount(button, withAmount, left: 96));

    /// <summary>A sunlit backdrop with turning rays and twinkling sparkles, as wide as a dialog's contents.</summary>
    public static Node PrizeStage(string name, float height) => Picture(name, "kit/stage", DialogInner, height,
        Sheet("light", Rays("rays", 820, Color.White.WithAlpha(0.5f)).At(0, height * 0.1f)).Stretch(8, 8).With<Clipper>(),
        Icon("glow", "icon/glow", height * 0.85f).At(0, height * 0.07f),
        Twinkle(-215, height * 0.27f, 56, 0),
        Twinkle(-160, -height * 0.06f, 34, 0.55f),
        Twinkle(185, height * 0.31f, 38, 0.3f),
        Twinkle(232, height * 0.03f, 52, 0.8f));

    /// <summary>A sparkle that swells and fades; the phase, 0 to 1, keeps neighbours out of step.</summary>
    public static Node Twinkle(float x, float y, float size, float phase) =>
        Icon("sparkle", "icon/sparkle", size).At(x, y).Animated(Clip.Loop(1.8f).Scale("", t => 0.7f + 0.35f * Wave(t + phase)));

    private static void AddAmount(Node button, bool withAmount, float left)
    {
        if (!withAmount)
            return;

        button.Child("Text").Stretch(new Insets(left, 12, 16, 68)).Where<Label>(label => label.FontSize = 26);
        button.With(Caption("txtCoin", size: 36).Stretch(new Insets(left, 46, 16, 22)));
    }
}
