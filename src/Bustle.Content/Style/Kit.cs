using Bustle.Game.Framework.Language;
using Bustle.Game.World.Tutorial;

namespace Bustle.Content.Style;

/// <summary>The pieces that templates are made of. This file: pictures, texts, buttons and bars. Sizes are canvas units.</summary>
public static partial class Kit
{
    /// <summary>How far a button's face sits above its middle, because of the lip below it.</summary>
    public const float FaceLift = 4;

    /// <summary>A node that only holds others.</summary>
    public static Node Group(string name, params Node[] children) => new Node(name).With(children);

    /// <summary>An invisible rectangle to anchor others to.</summary>
    public static Node Area(string name, float width, float height, params Node[] children) =>
        Group(name, children).Size(width, height);

    /// <summary>An invisible rectangle that fills its parent.</summary>
    public static Node Sheet(string name, params Node[] children) => Group(name, children).Stretch();

    /// <summary>A sprite stretched (or sliced) to a size. Null leaves the picture for code to set.</summary>
    public static Node Picture(string name, string? sprite, float width, float height, params Node[] children) =>
        Area(name, width, height, children).With(new Image { Sprite = sprite == null ? null : GameContent.Shared.Sprite(sprite) });

    /// <summary>A sprite that keeps its shape inside a square.</summary>
    public static Node Icon(string name, string? sprite, float size, params Node[] children) =>
        Picture(name, sprite, size, size, children).Where<Image>(image => image.KeepAspect = true);

    /// <summary>A plain colour over the whole parent.</summary>
    public static Node Wash(string name, Color color, params Node[] children) =>
        Sheet(name, children).With(new Image { Color = color });

    /// <summary>Outlined paper with a lip. It stops taps.</summary>
    public static Node Panel(string name, float width, float height, params Node[] children) =>
        Picture(name, "kit/panel", width, height, children).BlockingTaps();

    /// <summary>A darker well in a panel, for a row or a group.</summary>
    public static Node Well(string name, float width, float height, params Node[] children) =>
        Picture(name, "kit/well", width, height, children);

    /// <summary>A white, outlined tile, for one thing of several. Tint it for a colour.</summary>
    public static Node Card(string name, float width, float height, params Node[] children) =>
        Picture(name, "kit/card", width, height, children);

    /// <summary>A dark capsule behind a white figure.</summary>
    public static Node Pill(string name, float width, float height, params Node[] children) =>
        Picture(name, "kit/pill", width, height, children);

    /// <summary>A red dot with a count in its "Text".</summary>
    public static Node Badge(string name, float size = 44) =>
        Picture(name, "kit/badge", size, size, Caption("Text", size: 24).Stretch(5, 0));

    /// <summary>White, outlined text that shrinks to fit. A text given here is translated; leave it empty for code to fill.</summary>
    public static Node Caption(string name, string text = "", float size = 30, float width = 300) =>
        Lettered(name, text, width, new Label { FontSize = size, Outline = Palette.Ink });

    /// <summary>Ink text for paper.</summary>
    public static Node Text(string name, string text = "", float size = 28, float width = 300) =>
        Lettered(name, text, width, new Label { FontSize = size, Color = Palette.Ink });

    /// <summary>Lighter ink text that wraps.</summary>
    public static Node Paragraph(string name, string text, float width, float height, float size = 26) =>
        Lettered(name, text, width, new Label { FontSize = size, Color = Palette.Ink, Heavy = false, Wrap = true })
            .Size(width, height);

    /// <summary>What a tap on a button plays unless it is <see cref="Silent"/>.</summary>
    public const string ClickSound = "click";

    /// <summary>A glossy button with whatever is put on it.</summary>
    public static Node Button(string name, Tone tone, float width, float height, params Node[] children) =>
        Picture(name, SpriteOf("button", tone), width, height, children).Tappable();

    /// <summary>Makes the node a button that clicks when it is tapped.</summary>
    public static Node Tappable(this Node node) => node.With(new Button { Sound = ClickSound });

    /// <summary>A button whose tap plays nothing by itself: its rules want no sound, or its handler decides.</summary>
    public static Node Silent(this Node button) => button.Where<Button>(tapped => tapped.Sound = null);

    /// <summary>A button with a caption in its "Text".</summary>
    public static Node TextButton(string name, string text, Tone tone = Tone.Green, float width = 260,
        float height = 96, float size = 32) =>
        Button(name, tone, width, height, Caption("Text", text, size).Stretch(16, 10).Nudged(0, FaceLift));

    /// <summary>A square button with a picture in its "icon".</summary>
    public static Node IconButton(string name, string icon, Tone tone = Tone.Blue, float size = 84) =>
        Button(name, tone, size, size, Icon("icon", icon, size * 0.6f).At(0, FaceLift));

    /// <summary>A green button with the video mark in its "imgAD" and a caption in its "Text".</summary>
    public static Node VideoButton(string name, string text = "", float width = 300, float height = 96) =>
        Button(name, Tone.Green, width, height,
            Icon("imgAD", "icon/video", height * 0.62f).Left(18).Nudged(0, FaceLift),
            Caption("Text", text, 32).Stretch(new Insets(24 + height * 0.62f, 10, 16, 10)).Nudged(0, FaceLift));

    /// <summary>A round button with a picture, and a caption across its foot.</summary>
    public static Node Medal(string name, string icon, string text, params Node[] extras) => Picture(name, "ingame/medal", 92, 92, [
        Icon("icon", icon, 72).At(0, 6),
        Picture("plate", "kit/round", 100, 32).Tinted(Palette.Ink).Bottom(-16),
        Caption("Text", text, 22, width: 126).Bottom(-14),
        .. extras]).Tappable();

    public static Node CloseButton(string name = "btnClose") => IconButton(name, "icon/close", Tone.Red, 76);

    /// <summary>A dark track with a filled image, its "imgFill"; it is also a slider.</summary>
    public static Node Bar(string name, float width = 460, float height = 44, Tone tone = Tone.Green, params Node[] children)
    {
        var fill = BarFill("imgFill", tone);
        return Picture(name, "kit/track", width, height, [fill, .. children]).With(new Slider { FillImage = fill.Require<Image>() });
    }

    public static Node BarFill(string name, Tone tone) => Picture(name, SpriteOf("fill", tone), 0, 0).Stretch(4, 4);

    /// <summary>Sunrays that turn slowly behind a prize.</summary>
    public static Node Rays(string name, float size, Color color) =>
        Icon(name, "icon/rays", size).Tinted(color).Animated(Clip.Loop(24).Turn("", t => new Vector3(0, 0, -360 * t)));

    /// <summary>How far above the bottom of the finger's picture its tip is drawn, as a share of the picture's height.</summary>
    public const float FingerTip = 4 / 128f;

    public const float FingerHopSeconds = 0.8f;

    /// <summary>How high the finger hops, as a share of its size.</summary>
    private const float FingerHop = 0.25f;

    /// <summary>
    /// A pointing finger, bobbing; the node's position is where it points. Its tip hops as far above that as below, so
    /// that a finger set on the middle of what it points at never leaves it: a player clicks where the tip is seen.
    /// </summary>
    /// <param name="yields">It is a hint of its own, which gives way to the tutorial's fingers.</param>
    public static Node Finger(string name = "Finger", float size = 110, bool yields = false)
    {
        float hop = size * FingerHop, lowest = size * (0.5f - FingerTip) - hop / 2;
        return Area(name, 0, 0, Icon("hand", "icon/finger", size).At(0, lowest))
            .Animated(Clip.Loop(FingerHopSeconds).Move("hand", t => new Vector3(0, Hop(t) * hop, 0)))
            .With(new PointingHand { yields = yields });
    }

    private static string SpriteOf(string piece, Tone tone) => $"kit/{piece}_{tone.ToString().ToLowerInvariant()}";

    private static Node Lettered(string name, string text, float width, Label label)
    {
        label.Text = text;
        var node = Area(name, width, MathF.Round(label.FontSize * 1.3f)).With(label);
        return text.Any(char.IsLetter) ? node.With<LangProxy>() : node;
    }
}
