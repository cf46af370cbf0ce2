using System.Runtime.InteropServices;

namespace Bustle.Desktop.Drawing;

/// <summary>
/// The driver's calls that the window library does not pass on, loaded once from the system's own OpenGL library; each is
/// null where that library lacks it.
/// </summary>
internal static unsafe class GlLibrary
{
    private static readonly nint Handle = Load();

    /// <summary>glGetString: one of the driver's names, such as its renderer's.</summary>
    public static readonly delegate* unmanaged<uint, byte*> GetString = (delegate* unmanaged<uint, byte*>)Export("glGetString");

    /// <summary>glPixelStorei: how pixels are laid out in memory for an upload.</summary>
    public static readonly delegate* unmanaged<int, int, void> PixelStore =
        (delegate* unmanaged<int, int, void>)Export("glPixelStorei");

    /// <summary>The library's name on each system; an absolute path is opened as it stands.</summary>
    private static string Name =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    private static nint Load() => NativeLibrary.TryLoad(Name, out nint handle) ? handle : 0;

    private static nint Export(string call) => Handle != 0 && NativeLibrary.TryGetExport(Handle, call, out nint address) ? address : 0;
}
