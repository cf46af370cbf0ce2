namespace Bustle.Desktop.Drawing;

/// <summary>
/// Places rectangles in an area, each as low as it will go and then as far left: the tops of those placed so far form a
/// skyline. Pictures of very different heights share it well, as they would not share shelves.
/// </summary>
public sealed class Skyline(int width, int height)
{
    /// <summary>From left to right, where each stretch of the skyline begins, how wide it is, and how high it stands.</summary>
    private readonly List<(int X, int Width, int Top)> stretches = [(0, width, 0)];

    /// <summary>The bottom left corner for a rectangle of the given size; null when it does not fit.</summary>
    public (int X, int Y)? Reserve(int across, int down)
    {
        if (across <= 0 || down <= 0 || across > width || down > height)
            return null;

        int first = -1;
        (int X, int Y, int Top) best = (0, 0, int.MaxValue);
        for (int i = 0; i < stretches.Count && stretches[i].X + across <= width; i++)
        {
            int x = stretches[i].X, y = 0;
            for (int j = i; j < stretches.Count && stretches[j].X < x + across; j++)
                y = Math.Max(y, stretches[j].Top);
            if (y + down <= height && y + down < best.Top)
                (first, best) = (i, (x, y, y + down));
        }

        if (first < 0)
            return null;

        Raise(first, best.X, across, best.Top);
        return (best.X, best.Y);
    }

    /// <summary>Sets the skyline from a stretch's left end, which is x, to the given height across the given width.</summary>
    private void Raise(int first, int x, int across, int top)
    {
        int end = x + across, covered = first;
        while (covered < stretches.Count && stretches[covered].X + stretches[covered].Width <= end)
            covered++;
        if (covered < stretches.Count && stretches[covered].X < end)
        {
            var (from, wide, high) = stretches[covered];
            stretches[covered] = (end, from + wide - end, high);
        }

        stretches.RemoveRange(first, covered - first);
        stretches.Insert(first, (x, across, top));
        if (first + 1 < stretches.Count && stretches[first + 1].Top == top)
        {
            stretches[first] = (x, across + stretches[first + 1].Width, top);
            stretches.RemoveAt(first + 1);
        }

        if (first > 0 && stretches[first - 1].Top == top)
        {
            stretches[first - 1] = (stretches[first - 1].X, stretches[first - 1].Width + stretches[first].Width, top);
            stretches.RemoveAt(first);
        }
    }
}
