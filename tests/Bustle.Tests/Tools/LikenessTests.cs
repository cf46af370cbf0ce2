using Bustle.Engine.Rendering;
using Bustle.Tools.Gallery;

namespace Bustle.Tests.Tools;

/// <summary>Pictures of a white field and a black one, as the street's meshes drawn two ways might differ.</summary>
public sealed class LikenessTests
{
    private const int Size = 64;

    [Fact]
    public void AnEdgeSampledOtherwiseIsAlikeAndAMissingPatchIsNot()
    {
        var hard = Picture((x, _) => x < 30 ? 0 : 255);
        var smooth = Picture((x, _) => x < 30 ? 0 : x == 30 ? 128 : 255);
        var patched = Picture((x, y) => x < 30 || (x is >= 40 and < 48 && y is >= 40 and < 48) ? 0 : 255);

        Assert.Equal(double.PositiveInfinity, Likeness.Psnr(hard, hard));
        Assert.Equal(0, Likeness.WorstSquare(hard, hard));

        // Half a column of one square, against a quarter of another square missing altogether.
        Assert.Equal(127.0 / Likeness.Square, Likeness.WorstSquare(hard, smooth), precision: 6);
        Assert.Equal(255 / 4.0, Likeness.WorstSquare(hard, patched), precision: 6);

        // One column of 64 with every colour 127 apart; the alpha, which differs as much, is left out.
        Assert.Equal(10 * Math.Log10(255.0 * 255 / (127 * 127 / 64.0)), Likeness.Psnr(hard, smooth), precision: 6);
    }

    private static Texture Picture(Func<int, int, int> grey)
    {
        var pixels = new byte[Size * Size * 4];
        for (int i = 0; i < Size * Size; i++)
        {
            byte value = (byte)grey(i % Size, i / Size);
            (pixels[i * 4], pixels[i * 4 + 1], pixels[i * 4 + 2], pixels[i * 4 + 3]) = (value, value, value, (byte)~value);
        }

        return new Texture(Size, Size, pixels);
    }
}
