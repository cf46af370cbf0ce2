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
        Icon("imgIcon", null, PortraitSize - 24).Top(Margin + 10),
    ];

    /// <summary>The level on the portrait's lower edge and the bar of experience below it.</summary>
    public static Node InfoPlane(params Node[] extras) => Sheet("InfoPlane", [
        Caption("txtLevel", size: 28, width: 84).LeftAligned().Left(Margin + 6).Top(PortraitSize - 22),
        Bar("imgBG", PortraitSize, 42, Tone.Green, Caption("txtProgress", size: 24, width: 140)).Bottom(17),
        .. extras]);
}
