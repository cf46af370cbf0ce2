namespace Bustle.Game.Logic.Skins;

/// <summary>What a skin dresses. The names are part of saved keys.</summary>
public enum SkinType
{
    Store = 1,
    Transport = 2,
    Lessor = 3,
}
