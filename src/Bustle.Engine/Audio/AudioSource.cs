namespace Bustle.Engine.Audio;

/// <summary>Plays clips at its own volume: short ones on top of each other, or its one clip, once or in a loop.</summary>
public sealed class AudioSource : Component
{
    private float? secondsLeft;

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    public AudioClip? Clip { get; set; }

    public void Play()
    {
        secondsLeft = Clip?.Seconds;
        if (Clip != null)
            PlayOnce(Clip);
    }

    public void PlayOnce(AudioClip clip)
    {
        if (Volume > 0)
            Stage.Current.Setup.Audio?.Play(clip, Volume);
    }

    protected internal override void OnFrame()
    {
        if (Loop && (secondsLeft -= Clock.UnscaledDelta) <= 0)
            Play();
    }
}
