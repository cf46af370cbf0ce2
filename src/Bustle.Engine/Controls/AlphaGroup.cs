namespace Bustle.Engine.Controls;

/// <summary>Fades all the graphics of its subtree together.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha { get; set; } = 1;
}
