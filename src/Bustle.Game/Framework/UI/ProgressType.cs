namespace Bustle.Game.Framework.UI;

/// <summary>How a <see cref="UIProgressProxy"/> shows its value.</summary>
public enum ProgressType
{
    Normal = 0,
    Point = 1,
}
