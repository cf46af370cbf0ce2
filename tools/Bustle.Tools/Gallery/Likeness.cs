using Bustle.Engine.Rendering;

namespace Bustle.Tools.Gallery;

/// <summary>How alike two pictures of one size are, over the whole and in the square that differs most.</summary>
public static class Likeness
{
    /// <summary>The side of a square in pixels: an edge drawn a pixel aside changes its mean colour by a sixteenth at most.</summary>
    public const int Square = 16;

    private const int Channels = 4, Colours = 3;

    /// <summary>The peak signal-to-noise ratio of the colours, in decibels; infinity for two equal pictures.</summary>
    public static double Psnr(Texture one, Texture other)
    {
        CheckSizes(one, other);
        long squares = 0;
        for (int i = 0; i < one.Pixels.Length; i++)
        {
            int difference = one.Pixels[i] - other.Pixels[i];
            squares += i % Channels < Colours ? difference * difference : 0;
        }

        double mean = squares / ((double)one.Width * one.Height * Colours);
        return 10 * Math.Log10(byte.MaxValue * byte.MaxValue / mean);
    }

    /// <summary>
    /// The most that the mean of a colour differs between the pictures in one square, from 0 to 255: what lies apart in
    /// one of them, where a difference of edges alone is small.
    /// </summary>
    public static double WorstSquare(Texture one, Texture other)
    {
        CheckSizes(one, other);
        int across = (one.Width + Square - 1) / Square, down = (one.Height + Square - 1) / Square;
        var sums = new long[across * down * Colours];
        var pixels = new int[across * down];
        for (int y = 0; y < one.Height; y++)
        {
            for (int x = 0; x < one.Width; x++)
            {
                int square = y / Square * across + x / Square, at = (y * one.Width + x) * Channels;
                pixels[square]++;
                for (int colour = 0; colour < Colours; colour++)
                    sums[square * Colours + colour] += one.Pixels[at + colour] - other.Pixels[at + colour];
            }
        }

        return sums.Select((sum, i) => Math.Abs((double)sum / pixels[i / Colours])).Max();
    }

    private static void CheckSizes(Texture one, Texture other)
    {
        if ((one.Width, one.Height) != (other.Width, other.Height))
            throw new ArgumentException("The pictures differ in size.", nameof(other));
    }
}
