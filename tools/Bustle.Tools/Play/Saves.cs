namespace Bustle.Tools.Play;

/// <summary>Saved games to start from. Each call makes a fresh one.</summary>
public static partial class Saves
{
    public static Preferences NewGame => new();

    public static Preferences With(this Preferences save, string key, int value)
    {
        save.SetInt(key, value);
        return save;
    }

    public static Preferences With(this Preferences save, string key, string value)
    {
        save.SetString(key, value);
        return save;
    }
}
