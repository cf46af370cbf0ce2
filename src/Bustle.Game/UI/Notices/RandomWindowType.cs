namespace Bustle.Game.UI.Notices;

/// <summary>The kind of draw that is revealed; each has its own animation.</summary>
public enum RandomWindowType
{
    Total = 0,
    Boost = 1,
    SuperCash = 2,
}
