using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Bustle.Desktop.Hosting;

/// <summary>Keeps the gamepad library that the window library loads on Windows until the process ends.</summary>
/// <remarks>
/// The game reads no gamepad, but the window library looks for one and lets go of the library as the window closes. Under
/// Wine, letting go of it stops a thread of the library's own that is told to stop and then still runs its last
/// instructions in the library, which may be gone by then: the process faults on its way out, after the last save.
/// </remarks>
[SupportedOSPlatform("windows")]
public static partial class GamepadLibrary
{
    private const uint UntilTheProcessEnds = 0x1;

    // The names that the window library tries, in its order; it keeps the first that it finds.
    private static readonly string[] Names = ["xinput1_4.dll", "xinput1_3.dll", "xinput9_1_0.dll", "xinput1_2.dll", "xinput1_1.dll"];

    /// <summary>Whichever of them is loaded stays loaded.</summary>
    public static void Keep()
    {
        foreach (string name in Names)
            GetModuleHandleEx(UntilTheProcessEnds, name, out _);
    }

    [LibraryImport("kernel32.dll", EntryPoint = "GetModuleHandleExW", StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetModuleHandleEx(uint flags, string name, out nint module);
}
