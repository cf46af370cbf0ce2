/*
 * Adds up the active children's lengths along the chosen axis, resizes the node if it fits its
 * content, then walks the children again with a running offset.
 */
namespace Bustle.Engine.Controls;

/// <summary>A row from left to right, or a column from top to bottom; children are centred across it.</summary>
public sealed class StackLayout : Layout
{
    public bool Vertical { get; set; }

    protected override void PlaceChildren()
    {
        int along = Vertical ? 1 : 0;
        var children = Node.Children;
        // Starts one gap short, as n children have n - 1 gaps: sizes 100 and 50 with spacing 10
        // give 160.
        float length = -Spacing;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Active)
                length += children[i].Frame.Size[along] + Spacing;
        }

        // Must come before the room is measured, which reads the new size.
        if (FitsContent)
            Node.Frame.Size = Node.Frame.Size.WithElement(along, Math.Max(length, 0) + Padding.Total[along]);

        var room = Node.Frame.Size - Padding.Total;
        float next = Lead(room[along] - length);
        for (int i = 0; i < children.Count; i++)
        {
            if (!children[i].Active)
                continue;
            var size = children[i].Frame.Size;
            Place(children[i], ((room - size) / 2).WithElement(along, next));
            next += size[along] + Spacing;
        }
    }
}
