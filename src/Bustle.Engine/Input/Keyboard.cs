namespace Bustle.Engine.Input;

/// <summary>The keys pressed in this frame. Unless the host runs for debugging, there are none.</summary>
public sealed class Keyboard
{
    private HashSet<Key> reported = [];
    private HashSet<Key> pressed = [];

    public static bool WasPressed(Key key) => Stage.Current.Keyboard.pressed.Contains(key);

    public void ReportPress(Key key)
    {
        if (Stage.Current.Setup.Debug)
            reported.Add(key);
    }

    internal void BeginFrame()
    {
        (pressed, reported) = (reported, pressed);
        reported.Clear();
    }
}
