using Bustle.Engine.Audio;

namespace Bustle.Content.Sounds;

/// <summary>The game's two sounds, synthesised: a soft click and a rising chime.</summary>
internal sealed class Chimes : IContentSet
{
    public void Register(GameContent content)
    {
        content.Add("Sound/click", () => Render(0.09f, t => 0.32f * Pluck(t, hertz: 880 - 2600 * t, decay: 60)));
        content.Add("Sound/up", () => Render(0.5f, t => 0.2f * (
            Pluck(t, hertz: 523.25f, decay: 18)
            + Pluck(t - 0.06f, hertz: 659.25f, decay: 18)
            + Pluck(t - 0.12f, hertz: 783.99f, decay: 16)
            + Pluck(t - 0.18f, hertz: 1046.5f, decay: 14))));
    }

    private static AudioClip Render(float seconds, Func<float, float> wave) =>
        new([.. Enumerable.Range(0, (int)(seconds * AudioClip.SampleRate)).Select(i => wave(i / (float)AudioClip.SampleRate))]);

    // A note with a touch of its octave; the short attack keeps it from popping.
    private static float Pluck(float t, float hertz, float decay)
    {
        const float Attack = 0.003f;
        return t < 0 ? 0 : (Wave(hertz * t) + 0.2f * Wave(2 * hertz * t)) * Math.Min(1, t / Attack) * MathF.Exp(-decay * t);
    }
}
