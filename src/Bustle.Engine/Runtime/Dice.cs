namespace Bustle.Engine.Runtime;

/// <summary>The only source of randomness for the game, seeded by the host.</summary>
public static class Dice
{
    private const int FloatSteps = 1 << 24;

    /// <summary>A float from 0 up to, but never, 1.</summary>
    public static float Fraction => Stage.Current.Random.NextSingle();

    /// <summary>An integer from <paramref name="min"/> up to, but never, <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max <= min ? min : Stage.Current.Random.Next(min, max);

    /// <summary>A float between the two bounds, both included.</summary>
    public static float Range(float min, float max) =>
        float.Lerp(min, max, Stage.Current.Random.Next(FloatSteps + 1) / (float)FloatSteps);
}
