namespace Bustle.Engine.Audio;

/// <summary>The host's loudspeaker.</summary>
public interface IAudioOutput
{
    void Play(AudioClip clip, float volume);
}
