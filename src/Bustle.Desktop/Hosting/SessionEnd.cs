using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Bustle.Desktop.Hosting;

/// <summary>Hears that Windows is ending the session, which a windowed program is told through its window alone.</summary>
[SupportedOSPlatform("windows")]
public sealed unsafe partial class SessionEnd : IDisposable
{
    private const int WindowProcedure = -4;
    private const uint EndSessionMessage = 0x0016;

    private static Action? ending;
    private static nint previous;

    private readonly nint window;

    private SessionEnd(nint window) => this.window = window;

    /// <summary>Calls <paramref name="leave"/> before the window answers, as the process may be ended any time after.</summary>
    public static SessionEnd Watch(nint window, Action leave)
    {
        ending = leave;
        previous = SetWindowLongPtr(window, WindowProcedure, (nint)(delegate* unmanaged<nint, uint, nint, nint, nint>)&Hear);
        return new SessionEnd(window);
    }

    public void Dispose()
    {
        SetWindowLongPtr(window, WindowProcedure, previous);
        ending = null;
    }

    // Called inside the polling of events, between frames, so the game may quit and save from here.
    [UnmanagedCallersOnly]
    private static nint Hear(nint window, uint message, nint ends, nint how)
    {
        if (message == EndSessionMessage && ends != 0)
            ending?.Invoke();
        return CallWindowProc(previous, window, message, ends, how);
    }

    [LibraryImport("user32.dll", EntryPoint = "SetWindowLongPtrW")]
    private static partial nint SetWindowLongPtr(nint window, int index, nint value);

    [LibraryImport("user32.dll", EntryPoint = "CallWindowProcW")]
    private static partial nint CallWindowProc(nint procedure, nint window, uint message, nint wParam, nint lParam);
}
