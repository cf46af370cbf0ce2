namespace Bustle.Content.Windows.Skins;

/// <summary>The parts that every card of a skin has, under the names that the code fills.</summary>
internal static class SkinCard
{
    public const float Width = 192;
    public const float Height = 246;

    private const float PortraitSize = 172;
    private const float Margin = (Width - PortraitSize) / 2;

    /// <summary>The rarity's tile and the picture on it, at the top of a card.</summary>
    public static Node[] Portrait() =>
    [
        Picture("imgRarity", "skin/Common", PortraitSize, PortraitSize).Top(Margin),
        Icon("imgIcon", null, PortraitSize - 32).Top(Margin + 8),
    ];

    /// <summary>A dark band on the portrait's lower edge with the level at its left, and the bar of experience below it.</summary>
    public static Node InfoPlane(params Node[] extras) => Sheet("InfoPlane", [
        Picture("band", "kit/round", PortraitSize, 80).Tinted(Palette.Ink).Where<Image>(band => band.BorderScale = 0.6f).Bottom(15),
        Caption("txtLevel", size: 26, width: 78).LeftAligned().Left(Margin + 10).Top(155),
        Bar("imgBG", PortraitSize, 42, Tone.Green, Caption("txtProgress", size: 24, width: 140)).Bottom(15),
        .. extras]);

    /// <summary>A golden figure for the right of the band, to pass to <see cref="InfoPlane"/>.</summary>
    public static Node Figure(string name, float size) =>
        Caption(name, size: size, width: 74).Tinted(Palette.Gold).RightAligned().Right(Margin + 10).Top(172 - size * 0.65f);
}
