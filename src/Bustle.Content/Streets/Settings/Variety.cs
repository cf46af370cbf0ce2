namespace Bustle.Content.Streets.Settings;

/// <summary>A fixed run of well-mixed numbers, so that scenery varies yet looks the same every time it is built.</summary>
internal sealed class Variety(int seed)
{
    private uint count = (uint)seed << 16;

    public float Between(float low, float high)
    {
        uint bits = ++count * 0x9E3779B1;
        bits = (bits ^ (bits >> 16)) * 0x85EBCA6B;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
        return float.Lerp(low, high, (bits >> 8) / (float)(1 << 24));
    }

    public float Within(float reach) => Between(-reach, reach);

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[(int)Between(0, choices.Length)];

    /// <summary>A spot on the ground within a rectangle about the origin.</summary>
    public Vector3 Spot(float reachX, float reachZ) => V(Within(reachX), 0, Within(reachZ));

    /// <summary>The colour, a little paler or deeper.</summary>
    public Color Shade(Color color, float reach) => color.Mix(Pick(Color.White, color * color * color), Between(0, reach));
}
