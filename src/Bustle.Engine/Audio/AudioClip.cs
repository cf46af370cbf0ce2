namespace Bustle.Engine.Audio;

/// <summary>A mono sound, as samples between -1 and 1.</summary>
public sealed class AudioClip(float[] samples) : IAsset
{
    public const int SampleRate = 44100;

    public ReadOnlySpan<float> Samples => samples;

    public float Seconds => samples.Length / (float)SampleRate;
}
