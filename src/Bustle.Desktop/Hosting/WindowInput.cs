using Bustle.Engine.Input;

namespace Bustle.Desktop.Hosting;

/// <summary>Reads the window's mouse and keys and reports them to the engine.</summary>
public sealed class WindowInput(GameWindow window, Stage stage)
{
    // Raylib's automation events that lift and put down touch point 0.
    private static readonly AutomationEvent TouchUp = new() { Type = 14 };
    private static readonly AutomationEvent TouchDown = new() { Type = 15 };

    private Vector2 position;
    private bool down;

    public void Poll()
    {
        bool released = PollNoticingRelease();
        if (stage.IsPaused)
        {
            down = false;
            return;
        }

        var pointer = stage.Pointer;
        var now = window.PointerViewport.ToScreen(Raylib.GetMousePosition());
        if (now != position)
            pointer.ReportMove(position = now);

        if (released && !down)
            pointer.ReportPress();
        if (released)
            pointer.ReportRelease();
        else if (!down && Raylib.IsMouseButtonDown(MouseButton.Left))
            pointer.ReportPress();
        down = Raylib.IsMouseButtonDown(MouseButton.Left);

        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
            pointer.ReportWheel(notches);

        for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            if (Enum.TryParse(((KeyboardKey)key).ToString(), out Key known))
                stage.Keyboard.ReportPress(known);
        }
    }

    // Raylib keeps only the button's latest state, so a click that begins and ends between two polls (a tap on a touchpad,
    // or any click during a slow frame) would be lost. It does mirror the button into touch point 0, and counts either as
    // "down": a touch planted before the poll is therefore gone exactly when the button has been released since.
    private static bool PollNoticingRelease()
    {
        Raylib.PlayAutomationEvent(TouchDown);
        Raylib.PollInputEvents();
        bool released = !Raylib.IsMouseButtonDown(MouseButton.Left);
        Raylib.PlayAutomationEvent(TouchUp);
        return released;
    }
}
