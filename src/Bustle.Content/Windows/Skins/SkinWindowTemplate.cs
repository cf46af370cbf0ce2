/*
 * Builds the album window of skins as one tree of named nodes: details of a skin at the top, a row
 * of tabs under them and a scrolling grid of cards at the bottom. Build places these blocks by
 * distances from the dialog's edges, while Tab and Skin each supply a single sample for their row
 * or grid. The cards share their portrait and level band with SkinCard.
 */
using Bustle.Content.Windows.Chests;
using Bustle.Game.Features.Skins;

namespace Bustle.Content.Windows.Skins;

/// <summary>The album of skins.</summary>
internal sealed class SkinWindowTemplate : IContentSet
{
    /// <summary>
    /// Also sets where the tabs start, at DialogTop + 348. The album below has a fixed height and
    /// hangs from the bottom edge, so a taller details area pushes the tabs towards it without
    /// shrinking it.
    /// </summary>
    private const float InfoHeight = 330;
    private const float StageWidth = 250;
    private const float DetailWidth = 352;
    /// <summary>
    /// Three cards of 192 with two gaps of 20 take 616, which leaves 24 to spare; wider cards or
    /// gaps must stay within that.
    /// </summary>
    private const float AlbumWidth = 640;

    public void Register(GameContent content) => content.Window<SkinWindow>(Build);

    private static Node Build() => Dialog<SkinWindow>("Skins", height: 1150,
            Button("btnChest", Tone.Green, 92, 76, Icon("icon", "chest/chest_1", 76).At(0, 10).Pulsing()).Silent().Top(14).Left(18),
            Row("buttons", 80, 10, Tab()).Top(DialogTop + InfoHeight + 18),
            Sheet("Adapt",
                Info().Top(DialogTop),
                Scroll("plane", AlbumWidth, 556, Album()).Pivot(0.5f, 1).Bottom(32)))
        .Where<WindowInfo>(info => info.group = 0)
        .SilentClose();

    /// <summary>
    /// The rarity, portrait and lock share one centre line, 125 from the left, which is half of
    /// StageWidth: 20 + 105, 33 + 92 and 75 + 50. The "noBoost" well has the size and place of
    /// "Other", so the two are alternatives, not neighbours.
    /// </summary>
    private static Node Info() => Area("Info", DialogInner, InfoHeight,
        ChestArt.Showcase("showcase", StageWidth, InfoHeight).Left(0),
        Picture("imgRarity", "skin/Common", 210, 210).Left(20),
        Icon("imgIcon", null, 184).Left(33).Nudged(0, 2).Pulsing(0.025f),
        Icon("imgLock", "icon/lock", 100).Left(75),
        Text("txtSkinName", size: 38, width: DetailWidth).LeftAligned().Top(0).Right(0),
        Caption("txtRarity", size: 30, width: DetailWidth).LeftAligned().Top(52).Right(0),
        Effect("Factor", "txtFactor", Tone.Gold).Bottom(116),
        Well("noBoost", DetailWidth, 106, Paragraph("Text", "No extra boost", 300, 60, 24).Tinted(Palette.FadedInk))
            .Right(0).Bottom(0),
        Effect("Other", "txtOther", Tone.Violet).Bottom(0));

    /// <summary>
    /// The tone's name in lower case completes the sprite's name, so Tone.Gold asks for
    /// "kit/button_gold"; a tone without such a sprite can't be used here. The caller adds the
    /// vertical place.
    /// </summary>
    private static Node Effect(string name, string figure, Tone tone) => Well(name, DetailWidth, 106,
        Picture("Image", $"kit/button_{tone.ToString().ToLowerInvariant()}", 96, 76,
            Caption(figure, size: 30, width: 78).At(0, FaceLift)).Left(10),
        Paragraph("txtDesc", "", 226, 96, size: 23).LeftAligned().Right(8)).Right(0);

    private static Node Album() => Grid("list", AlbumWidth, columns: 3, spacing: 20, Skin()).Padded(new Insets(0, 20, 0, 20));

    private static Node Tab() => Button("btnType", Tone.Blue, 198, 80,
        Icon("icon", "icon/store", 48).Left(12).Nudged(0, FaceLift),
        Caption("Text", size: 26, width: 126).Right(10).Nudged(0, FaceLift));

    // A locked skin is an empty slot of the album; the white card covers the slot once the skin is won.
    private static Node Skin() => Well("item", SkinCard.Width, SkinCard.Height, [
        Text("txtUnknown", "? ? ?", size: 32, width: 140).Tinted(Palette.Inset.Darker(0.3f)).Bottom(12),
        Picture("imgSelect", "kit/round", 0, 0).Stretch(-8, -8).Tinted(Palette.Gold).Pulsing(0.012f),
        Card("imgMask", 0, 0).Stretch(),
        .. SkinCard.Portrait(),
        Icon("imgLock", "icon/lock", 76).Top(58),
        SkinCard.InfoPlane(Sheet("Image", SkinCard.Figure("txtMultiple", size: 26))),
        Icon("imgUse", "icon/check", 68).Top(-14).Right(-10),
        TextButton("btnUse", "Use", width: 180, height: 64, size: 30).Bottom(-6)]).Tappable();
}
