namespace Bustle.Content.Windows.Managers;

/// <summary>The pieces that show a manager, in whichever window.</summary>
internal static class ManagerPieces
{
    public const float CardHeight = 164;

    private const float Portrait = 132;
    private const float TextLeft = Portrait + 28;

    /// <summary>Portrait, name and skill, for a card of this width. The top right corner is left free.</summary>
    public static Node[] Details(float width)
    {
        float skillText = width - TextLeft - 100;
        return
        [
            Picture("imgBorder", "popup/icn/border1", Portrait, Portrait).Top(12).Left(14),
            Icon("imgIcon", null, Portrait - 22).Top(23).Left(25),
            Picture("tag", "kit/round", Portrait, 32).Tinted(Palette.Ink.Darker(0.7f)).Top(120).Left(14),
            Text("txtRarity", size: 22, width: Portrait - 12).Top(121).Left(20),
            Text("txtName", size: 26, width: 206).LeftAligned().Top(20).Left(TextLeft),
            Icon("Skill", null, 76,
                Area("plane", skillText, 68,
                    Text("txtDesc", size: 24, width: skillText).LeftAligned().Top(2),
                    Text("txtTime", size: 22, width: 206).Tinted(Palette.FadedInk).LeftAligned().Bottom(2).Left(0),
                    Bar("imgBG", skillText - 210, 26).Bottom(3).Right(0).Hidden()).Left(84))
                .Tappable().Silent().Top(70).Left(TextLeft - 4),
        ];
    }
}
