namespace Bustle.Game.Framework.UI;

/// <summary>How a window comes in or goes out.</summary>
public enum OpenAnimType
{
    None = 0,
    Position = 1,
    Scale = 2,
    Alpha = 3,
    ScaleAndAlpha = 4,
    Custom = 5,
}
