/*
 * Checks that Skyline hands out rectangles that lie inside its page and clear of each other, and
 * that it packs them tightly. Reserve gives a corner, or null when the size cannot be placed, and
 * earlier reservations keep their room, so the tests reserve in a fixed order.
 */
using Bustle.Desktop.Drawing;

namespace Bustle.Tests.Desktop;

public class SkylineTests
{
    [Fact]
    public void PlacedRectanglesStayInsideAndNeverOverlap()
    {
        var dice = new Random(3);
        var skyline = new Skyline(256, 128);
        List<(int X, int Y, int Width, int Height)> placed = [];
        for (int i = 0; i < 400; i++)
        {
            var (width, height) = (dice.Next(1, 60), dice.Next(1, 60));
            // Null only means that this size has no room; a smaller one may still fit, so the loop
            // goes on.
            if (skyline.Reserve(width, height) is not var (x, y))
                continue;

            Assert.True(x >= 0 && y >= 0 && x + width <= 256 && y + height <= 128, $"{width}x{height} at {x},{y}");
            // Strict comparisons let rectangles share an edge: one at x 0 with width 10 does not
            // overlap one at x 10.
            Assert.DoesNotContain(placed, other =>
                x < other.X + other.Width && other.X < x + width && y < other.Y + other.Height && other.Y < y + height);
            placed.Add((x, y, width, height));
        }

        // Most of the area is used before nothing more fits.
        Assert.True(placed.Sum(rect => rect.Width * rect.Height) > 0.7 * 256 * 128);
        Assert.Null(skyline.Reserve(257, 1));
        Assert.Null(skyline.Reserve(0, 5));
    }

    [Fact]
    public void AStreetsWorthOfIconsAndLettersFitsOnePage()
    {
        // Pictures of the heights that the street and its buttons show, a few large ones among many small ones.
        int[] sides = [46, 42, 50, 78, 53, 40, 38, 34, 24, 16, 130, 58, 83, 66, 98, 42, 40, 50, 74, 104, 102, 325, 194, 62];
        var skyline = new Skyline(2048, 1024);
        for (int copy = 0; copy < 4; copy++)
        {
            // Four rounds of 24 sizes take 96 places before the 400 letters come.
            foreach (int side in sides)
                Assert.NotNull(skyline.Reserve(side + copy, side));
        }

        for (int letter = 0; letter < 400; letter++)
            Assert.NotNull(skyline.Reserve(12 + letter % 20, 20 + letter % 24));
    }
}
