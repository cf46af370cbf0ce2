namespace Bustle.Game.UI.Cheats;

/// <summary>Binds a button of the cheat window's template to a cheat and its argument.</summary>
public sealed class CheatButton : Component
{
    public CheatKind Kind { get; set; }

    public int Argument { get; set; }
}
