/*
 * Keeps both switches in memory and writes each change straight to LocalSave. Init must run first,
 * since until then both read as off. The sound switch reaches SoundMgr through ApplyVolume, for
 * music and sounds alike; Vibrate checks the other before it asks the device for a haptic.
 */
namespace Bustle.Game.Framework.Settings;

/// <summary>The player's two switches: sound and vibration.</summary>
public sealed class SettingsMgr : Singleton<SettingsMgr>
{
    private const string MUSIC_KEY = "OpenMusic";
    private const string VIBRATE_KEY = "OpenVibrate";

    private bool m_music;
    private bool m_vibrate;

    public bool OpenMusic
    {
        get => m_music;
        set
        {
            LocalSave.SetBool(MUSIC_KEY, m_music = value);
            ApplyVolume();
        }
    }

    public bool OpenVibrate
    {
        get => m_vibrate;
        set => LocalSave.SetBool(VIBRATE_KEY, m_vibrate = value);
    }

    public void Init()
    {
        // With nothing saved, both switches start on. Setting the fields and not the properties
        // avoids saving what was just loaded.
        m_music = LocalSave.GetBool(MUSIC_KEY, true);
        m_vibrate = LocalSave.GetBool(VIBRATE_KEY, true);
        ApplyVolume();
    }

    public void Clear()
    {
    }

    public void Vibrate(VibrateType type)
    {
        // None still vibrates, with the standard haptic; only a value outside the listed cases
        // gives null and does nothing.
        Haptic? haptic = type switch
        {
            VibrateType.None => Haptic.Standard,
            VibrateType.Little => Haptic.LightImpact,
            VibrateType.Medium => Haptic.MediumImpact,
            VibrateType.Heavy => Haptic.HeavyImpact,
            VibrateType.GetCoin => Haptic.Failure,
            _ => null,
        };
        if (m_vibrate && haptic != null)
            Stage.Current.Device.Vibrate(haptic.Value);
    }

    private void ApplyVolume()
    {
        // The volume passed is 1 either way; the switch travels, inverted, as the second argument.
        SoundMgr.Instance.SetMusicVol(1, !m_music);
        SoundMgr.Instance.SetSoundVo(1, !m_music);
    }
}
