namespace Bustle.Engine.Animation;

/// <summary>Shapes for the tracks of a clip.</summary>
public static class Curves
{
    /// <summary>One full swing: 0, 1, 0, -1, 0.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    /// <summary>One hop: 0, 1, 0.</summary>
    public static float Hop(float t) => MathF.Abs(MathF.Sin(t * MathF.PI));

    /// <summary>Goes smoothly through the keys, and holds the first and last values outside them.</summary>
    public static float Keys(float t, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        if (t <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (t < to.Time)
                return float.Lerp(from.Value, to.Value, Ease.InOutQuad.Apply((t - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
