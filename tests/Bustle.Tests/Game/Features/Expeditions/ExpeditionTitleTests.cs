/*
 * Measures whether the title of an expedition offer can be read, for each rarity in the table.
 * Every rarity gets a game with that offer in slot 1, from whose window the land, the plate and
 * the title are taken. Behind averages the land under the title's rectangle, and the Layers
 * extensions tint the plate and lay it over that average to give the ground. Contrast then
 * compares title and ground by luminance, and a ratio under LeastContrast fails with the figures.
 */
using Bustle.Desktop.Drawing;
using Bustle.Engine.Rendering;
using Bustle.Game.Features.Expeditions;
using SkiaSharp;

namespace Bustle.Tests.Game.Features.Expeditions;

public sealed class ExpeditionTitleTests
{
    /// <summary>What text of the usual reading size wants against its ground: seven times the light, as the strict web rule asks.</summary>
    private const double LeastContrast = 7;

    private const string Offers = "ExpeditionPlane/scroll/plane/list";

    // Each title comes in its rarity's colour on a see-through plate, so what shows through is the trip's own land.
    [Fact]
    public void Every_trip_title_stands_out_from_its_plate_over_its_land()
    {
        // The keys are copied out while this first game is up, because the loop below starts a
        // game of its own for each rarity.
        int[] rarities;
        using (TestGame.Start())
            rarities = [.. RefExpedition.cacheMap.Keys];
        Assert.NotEmpty(rarities);

        var sprites = new SpriteRasteriser();
        foreach (int rarity in rarities)
        {
            using var game = TestGame.Start(Saves.TappedStreet.WithExpedition(slot: 1, rarity, reward: 1));
            game.Tap(game.Open<ExpeditionWindow>().Node.Child("imgBG/idle/btnExpedition"));
            var offer = game.Window<ExpeditionWindow>().Node.Child(Offers).Children.First(view => view.Active);
            var (land, plate, title) = (offer.Child<Image>("view/imgLand"), offer.Child<Image>("plate"), offer.Child<Label>("txtTitle"));

            // The order matters: the land is the ground and the plate lies over it. One pixel from
            // the middle stands for the whole plate, multiplied by the colour its Image gives it.
            var ground = Behind(sprites, land, Bounds(title.Node)).Under(Centre(sprites, plate.Sprite!).Tint(plate.Color));

            Assert.True(Contrast(title.Color, ground) >= LeastContrast,
                $"{title.Text} in {title.Color} on {ground} has a contrast of {Contrast(title.Color, ground):0.0}.");
        }
    }

    /// <summary>The mean colour of the part of a picture that lies behind a rectangle of the canvas.</summary>
    private static Color Behind(SpriteRasteriser sprites, Image picture, Rect area)
    {
        var whole = Bounds(picture.Node);
        using var bitmap = sprites.Rasterise(picture.Sprite!, scale: 1);
        var (from, to) = (Pixel(bitmap, whole, area.Min), Pixel(bitmap, whole, area.Max));
        var sum = Vector4.Zero;
        // Pixel turns the vertical axis over, so the lower edge of the area has the larger row
        // number; Min and Max put the rows in order. The columns need no such step.
        for (int y = Math.Min(from.Y, to.Y); y <= Math.Max(from.Y, to.Y); y++)
        {
            for (int x = from.X; x <= to.X; x++)
                sum += Of(bitmap.GetPixel(x, y));
        }

        // Both ends are included, so rows 10 to 12 count as three. The added 1 also keeps the
        // divisor above zero when the area falls on a single pixel.
        var mean = sum / ((Math.Abs(to.Y - from.Y) + 1) * (to.X - from.X + 1));
        return new Color(mean.X, mean.Y, mean.Z, mean.W);
    }

    private static Color Centre(SpriteRasteriser sprites, Sprite sprite)
    {
        using var bitmap = sprites.Rasterise(sprite, scale: 1);
        var colour = Of(bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2));
        return new Color(colour.X, colour.Y, colour.Z, colour.W);
    }

    private static (int X, int Y) Pixel(SKBitmap bitmap, Rect whole, Vector2 point)
    {
        // The canvas counts upwards and the bitmap downwards, hence 1 - share.Y: a quarter of the
        // way up a bitmap 101 pixels high is row 75. The clamp keeps points outside the picture on
        // its edge pixels, which GetPixel can read.
        var share = Vector2.Clamp((point - whole.Min) / whole.Size, Vector2.Zero, Vector2.One);
        return ((int)(share.X * (bitmap.Width - 1)), (int)((1 - share.Y) * (bitmap.Height - 1)));
    }

    // Unpremultiplied, from 0 to 1.
    private static Vector4 Of(SKColor pixel)
    {
        // A clear pixel has no colour to recover, and dividing by its alpha would fail to give a
        // number.
        if (pixel.Alpha == 0)
            return Vector4.Zero;

        // Red 64 at alpha 128 becomes 127.5, or 0.5 once divided by 255; alpha itself is only
        // scaled to 0 to 1.
        float unmultiply = 255f / pixel.Alpha;
        return new Vector4(pixel.Red * unmultiply, pixel.Green * unmultiply, pixel.Blue * unmultiply, pixel.Alpha) / 255;
    }

    /// <summary>A node's rectangle on the canvas.</summary>
    private static Rect Bounds(Node node) => Rect.Spanning(
        Vector2Of(Vector3.Transform(new Vector3(node.Frame.Rect.Min, 0), node.WorldMatrix)),
        Vector2Of(Vector3.Transform(new Vector3(node.Frame.Rect.Max, 0), node.WorldMatrix)));

    private static Vector2 Vector2Of(Vector3 point) => new(point.X, point.Y);

    /// <summary>
    /// Sorts the two by luminance first, so the order of the arguments does not matter. The ratio
    /// runs from 1 for equal colours to 21 for white on black, which is 1.05 / 0.05.
    /// </summary>
    private static double Contrast(Color a, Color b)
    {
        var (light, dark) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
        return (light + 0.05) / (dark + 0.05);
    }

    private static double Luminance(Color colour) => 0.2126 * Linear(colour.R) + 0.7152 * Linear(colour.G) + 0.0722 * Linear(colour.B);

    /// <summary>
    /// Undoes the sRGB curve, since luminance has to be summed from linear light: a channel of 0.5
    /// gives about 0.21.
    /// </summary>
    private static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
}

file static class Layers
{
    public static Color Tint(this Color colour, Color tint) =>
        new(colour.R * tint.R, colour.G * tint.G, colour.B * tint.B, colour.A * tint.A);

    /// <summary>This colour seen through a see-through one laid over it.</summary>
    public static Color Under(this Color ground, Color over) => new(
        over.R * over.A + ground.R * (1 - over.A),
        over.G * over.A + ground.G * (1 - over.A),
        over.B * over.A + ground.B * (1 - over.A));
}
