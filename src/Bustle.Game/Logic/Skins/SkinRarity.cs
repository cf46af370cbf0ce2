namespace Bustle.Game.Logic.Skins;

/// <summary>The rarity of a skin, of its cards and of a chest.</summary>
public enum SkinRarity
{
    Common = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
}
