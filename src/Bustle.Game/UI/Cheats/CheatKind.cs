namespace Bustle.Game.UI.Cheats;

/// <summary>What a button of the cheat window does.</summary>
public enum CheatKind
{
    Cash,
    SuperCash,
    SkipTutorial,
}
