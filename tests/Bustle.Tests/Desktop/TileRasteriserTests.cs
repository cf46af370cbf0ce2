/*
 * Checks the pixels, depths and triangle count that TileRasteriser gives for small scenes. Draw
 * runs one whole picture: Begin sets the size, view and background, Paint takes each geometry, and
 * Colours and Depths are read only after Finish. The view is the identity matrix throughout, so
 * corners are view coordinates, and only the mirror test places a face with another matrix.
 * Colours are packed with alpha in the top byte and red in the lowest.
 */
using System.Numerics;
using Bustle.Desktop.Drawing;
using Bustle.Engine.Rendering;

namespace Bustle.Tests.Desktop;

/// <summary>Triangles given straight in the view's coordinates, from -1 to 1, on a picture of a few odd-sized tiles.</summary>
public sealed class TileRasteriserTests
{
    private const int Width = 70, Height = 50;
    private const uint Black = 0xFF00_0000;

    [Fact]
    public void ATriangleCoversWhatItShouldAndLeavesTheRest()
    {
        using var tiles = new TileRasteriser(threads: 2);
        Draw(tiles, (Triangle(new(-1, -1), new(-1, 1), new(1, -1), 0, 0xFF0000FF), false));

        // The bottom-left half is red, the top-right is the background, and a pixel on the diagonal has one red sample.
        Assert.Equal(0xFF0000FFu, At(tiles, 5, 5));
        Assert.Equal(Black, At(tiles, Width - 5, Height - 5));
        // The edge cuts this pixel and covers one sample of four: 255 / 4 rounds to 64, which is
        // 0x40.
        Assert.Equal(0xFF000040u, At(tiles, 55, 10));
    }

    [Fact]
    public void ASampleOnAnEdgeBetweenTwoSeeThroughTrianglesIsTakenOnce()
    {
        using var tiles = new TileRasteriser(threads: 2);
        const uint Veil = 0x8080_8080;
        // The triangles share the diagonal. 0x80 at half strength over black gives 0x40; a pixel
        // veiled twice would come out near 0x60, and one left out would stay black.
        Draw(tiles,
            (Triangle(new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), 0, Veil), true),
            (Triangle(new(-0.5f, -0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f), 0, Veil), true));

        // Inside the square, every pixel is veiled once, at half its grey: none along the diagonal twice, and none left out.
        for (int y = Height / 4 + 2; y < Height * 3 / 4 - 2; y++)
        {
            // The margin of two pixels keeps the loops off the square's outer edge, where pixels
            // are partly covered.
            for (int x = Width / 4 + 2; x < Width * 3 / 4 - 2; x++)
                Assert.Equal(0xFF40_4040u, At(tiles, x, y));
        }
    }

    [Fact]
    public void TheNearerSurfaceShowsInWhicheverOrderTheyCome()
    {
        // Both triangles reach past the view to 3, so each covers the whole picture and they
        // differ only in depth and colour.
        var near = (Triangle(new(-1, -1), new(-1, 3), new(3, -1), -0.2f, 0xFF00FF00), false);
        var far = (Triangle(new(-1, -1), new(-1, 3), new(3, -1), 0.2f, 0xFF0000FF), false);
        using var tiles = new TileRasteriser(threads: 3);
        foreach (var order in new[] { new[] { near, far }, [far, near] })
        {
            Draw(tiles, order);
            Assert.Equal(0xFF00FF00u, At(tiles, Width / 2, Height / 2));
            // Depth runs from 0 to 1, so z -0.2 becomes (-0.2 + 1) / 2 = 0.4; the far face would
            // leave 0.6.
            Assert.Equal(0.4f, tiles.Depths[Height / 2 * Width + Width / 2], 3);
        }
    }

    [Fact]
    public void FacesTurnedAwayAreLeftOutAlsoInAMirror()
    {
        // Anticlockwise is the back of a face; in a mirror, the front is.
        var front = Triangle(new(-1, -1), new(-1, 1), new(1, -1), 0, 0xFFFFFFFF);
        var back = Triangle(new(-1, -1), new(1, -1), new(-1, 1), 0, 0xFFFFFFFF);
        using var tiles = new TileRasteriser(threads: 1);
        Draw(tiles, (back, false));
        Assert.Equal(Black, At(tiles, 5, 5));
        // Draw set the count to zero first, so zero here means that the face was dropped before it
        // was counted.
        Assert.Equal(0, tiles.Triangles);

        foreach (var (face, shown) in new[] { (front, true), (back, false) })
        {
            tiles.Begin(Width, Height, Matrix4x4.Identity, Color.Black);
            // Scaling x by -1 reverses the winding on the screen, so the test for the facing side
            // must reverse with it. The face also moves to the right, hence the pixel at Width -
            // 5.
            tiles.Paint(face, Matrix4x4.CreateScale(-1, 1, 1), Color.White, sheer: false);
            tiles.Finish();
            Assert.Equal(shown ? 0xFFFFFFFFu : Black, At(tiles, Width - 5, 5));
        }
    }

    [Fact]
    public void AnyNumberOfThreadsDrawsTheSamePicture()
    {
        var dice = new Random(7);
        // ToArray throws the dice once, so that every picture is drawn from the same triangles.
        var scene = Enumerable.Range(0, 400).Select(i =>
        {
            // Corners run from -1.2 to 1.2, so triangles can stick out of the view.
            Vector2 Point() => new(dice.NextSingle() * 2.4f - 1.2f, dice.NextSingle() * 2.4f - 1.2f);
            var (a, b, c) = (Point(), Point(), Point());
            // A positive cross product means anticlockwise, which would be left out; swapping two
            // corners turns the face to the front.
            if ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) > 0)
                (b, c) = (c, b);
            bool sheer = i % 5 == 0;
            uint colour = (uint)dice.Next() | (sheer ? 0x6000_0000u : 0xFF00_0000u);
            // The random number also fills bits of the top byte, so the mask clears them to leave
            // alpha at exactly 0x60.
            if (sheer)
                colour = 0x6000_0000u | (colour & 0x003F3F3Fu);
            return (Triangle(a, b, c, dice.NextSingle() * 1.8f - 0.9f, colour), sheer);
        }).ToArray();

        uint[] Picture(int threads)
        {
            using var tiles = new TileRasteriser(threads);
            Draw(tiles, scene);
            return [.. tiles.Colours];
        }

        var alone = Picture(1);
        // Sheer faces blend over what lies beneath, so the result hangs on the order within a
        // pixel, which sharing out the work must not change.
        Assert.Equal(alone, Picture(4));
        Assert.Equal(alone, Picture(16));
    }

    private static void Draw(TileRasteriser tiles, params (Geometry Geometry, bool Sheer)[] scene)
    {
        tiles.Triangles = 0;
        tiles.Begin(Width, Height, Matrix4x4.Identity, Color.Black);
        foreach (var (geometry, sheer) in scene)
            tiles.Paint(geometry, Matrix4x4.Identity, Color.White, sheer);
        tiles.Finish();
    }

    /// <summary>
    /// Rows run from the bottom up: y 0 is the bottom of the view.
    /// </summary>
    private static uint At(TileRasteriser tiles, int x, int y) => tiles.Colours[y * Width + x];

    /// <summary>A face seen from the front: clockwise on the screen, with corners in the view's coordinates.</summary>
    private static Geometry Triangle(Vector2 a, Vector2 b, Vector2 c, float z, uint colour) => new(
        [new(new(a, z), Vector3.Zero, colour), new(new(b, z), Vector3.Zero, colour), new(new(c, z), Vector3.Zero, colour)],
        [0, 1, 2]);
}
