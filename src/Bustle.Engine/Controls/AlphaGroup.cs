namespace Bustle.Engine.Controls;

/// <summary>Fades all the graphics of its subtree together, and can hold the pointer back from its controls.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>While false, a press on a control of the subtree is taken and goes nowhere.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether a press may reach the controls at this node: no group at or above it holds the pointer back.</summary>
    public static bool TakesTaps(Node node)
    {
        for (var at = node; at != null; at = at.Parent)
        {
            if (at.Get<AlphaGroup>() is { Interactable: false })
                return false;
        }

        return true;
    }
}
