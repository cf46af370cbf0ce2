namespace Bustle.Game.UI.Upgrades;

/// <summary>How many levels one tap buys. The names are the captions of the step buttons.</summary>
public enum LevelBtnType
{
    x1 = 0,
    x10 = 1,
    x50 = 2,
    Max = 3,
}
