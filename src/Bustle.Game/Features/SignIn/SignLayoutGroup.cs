namespace Bustle.Game.Features.SignIn;

/// <summary>Lays tiles of differing widths out in rows, from the top left.</summary>
public sealed class SignLayoutGroup : Component
{
    /// <summary>Between two tiles, across and down.</summary>
    public const float Gap = 5;

    private int curChildCount;

    /// <summary>Lays the tiles out if their number has changed.</summary>
    public void CheckChildCount()
    {
        if (Node.Children.Count == curChildCount)
            return;

        curChildCount = Node.Children.Count;
        RefreshLayout();
    }

    private void RefreshLayout()
    {
        var half = Node.Frame.Size / 2;
        Node? previous = null;
        foreach (var tile in Node.Children.Where(child => child.Active))
        {
            var size = tile.Frame.Size;
            var place = new Vector3(size.X / 2 - half.X, half.Y - size.Y / 2, 0);
            if (previous != null)
            {
                var beside = previous.LocalPosition + Vector3.UnitX * (previous.Frame.Size.X / 2 + Gap + size.X / 2);
                place = beside.X + size.X / 2 <= half.X ? beside : place with { Y = beside.Y - size.Y - Gap };
            }

            tile.LocalPosition = place;
            previous = tile;
        }
    }
}
