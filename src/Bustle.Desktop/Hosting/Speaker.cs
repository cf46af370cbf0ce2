/*
 * Plays clips as sounds on the device, uploading each clip on its first play and reusing that
 * sound until disposal. A play that comes before the opening task completes, or without a ready
 * device, is dropped and not queued.
 */
using Bustle.Engine.Audio;

namespace Bustle.Desktop.Hosting;

/// <summary>The sound device, opened in the background. Without one the game plays silently.</summary>
public sealed class Speaker : IAudioOutput, IDisposable
{
    private const int BitsPerSample = 32;

    private readonly Task opening = Task.Run(Raylib.InitAudioDevice);
    private readonly Dictionary<AudioClip, Sound> sounds = [];

    public void Play(AudioClip clip, float volume)
    {
        if (!opening.IsCompleted || !Raylib.IsAudioDeviceReady())
            return;

        if (!sounds.TryGetValue(clip, out var sound))
            sounds[clip] = sound = Upload(clip);
        Raylib.SetSoundVolume(sound, volume);
        Raylib.PlaySound(sound);
    }

    public void Dispose()
    {
        // A device still opening would not be ready yet, so the check below would skip closing it;
        // the sounds go before the device they belong to.
        opening.Wait();
        foreach (var sound in sounds.Values)
            Raylib.UnloadSound(sound);
        if (Raylib.IsAudioDeviceReady())
            Raylib.CloseAudioDevice();
    }

    private static unsafe Sound Upload(AudioClip clip)
    {
        fixed (float* samples = clip.Samples)
        {
            return Raylib.LoadSoundFromWave(new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = AudioClip.SampleRate,
                SampleSize = BitsPerSample,
                Channels = 1,
                Data = samples,
            });
        }
    }
}
