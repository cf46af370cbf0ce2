using System.Runtime.InteropServices;

namespace Bustle.Desktop.Drawing;

/// <summary>The one OpenGL call that Raylib does not pass on.</summary>
internal static unsafe class Driver
{
    /// <summary>Where Raylib keeps the function once a window is open; 0 in a build that does not export it.</summary>
    private static readonly nint FlushSlot =
        NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out nint raylib)
        && NativeLibrary.TryGetExport(raylib, "glad_glFlush", out nint slot) ? slot : 0;

    /// <summary>
    /// Lets the driver begin on what it has been given. A software renderer would otherwise leave its threads idle until
    /// the whole frame has been handed over. Nothing but speed depends on it.
    /// </summary>
    public static void BeginWork()
    {
        if (FlushSlot != 0)
            (*(delegate* unmanaged<void>*)FlushSlot)();
    }
}
