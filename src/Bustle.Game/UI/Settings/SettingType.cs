namespace Bustle.Game.UI.Settings;

/// <summary>The player's switches, in the order of their rows. The names are also their titles.</summary>
public enum SettingType
{
    Vibrate = 0,
    Sound = 1,
}
