using Bustle.Engine.Audio;

namespace Bustle.Game.Framework.Settings;

/// <summary>Plays the interface sounds and the music.</summary>
public sealed class SoundMgr : SceneSingleton<SoundMgr>
{
    /// <summary>The shortest time between two plays of one sound.</summary>
    private const float playCD = 0.1f;

    private readonly Dictionary<string, double> playRecord = [];
    private AudioSource bgSource = null!;
    private AudioSource soundSource = null!;

    /// <summary>The click of a tap on the street, or of a button whose handler decides whether it clicks.</summary>
    public static void PlayClick() => Instance.PlaySound("click");

    public void PlaySound(string _name)
    {
        double now = Clock.Elapsed;
        if (playRecord.TryGetValue(_name, out double last) && now - last < playCD)
            return;

        playRecord[_name] = now;
        if (LocalAssetMgr.Instance.Load_Music(_name) is { } clip)
            soundSource.PlayOnce(clip);
    }

    public void PlayMusic(string _name)
    {
        if (LocalAssetMgr.Instance.Load_Music(_name) is not { } clip)
            return;

        bgSource.Clip = clip;
        bgSource.Play();
    }

    public float GetMusicLength() => bgSource.Clip?.Seconds ?? 0;

    public void SetMusicVol(float vol, bool close) => bgSource.Volume = close ? 0 : vol;

    public void SetSoundVo(float vol, bool close) => soundSource.Volume = close ? 0 : vol;

    protected override void OnStart()
    {
        // A button carries its own sound, "click" unless its template made it silent.
        Stage.Current.SoundRequested += PlaySound;
        bgSource = AddSource("musicBg");
        bgSource.Loop = true;
        soundSource = AddSource("soundGo");
    }

    private AudioSource AddSource(string name)
    {
        var go = new Node(name);
        go.SetParent(Node);
        return Util.AddMissingComponent<AudioSource>(go);
    }
}
