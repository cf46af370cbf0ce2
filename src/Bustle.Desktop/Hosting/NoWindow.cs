using System.Globalization;
using System.Text.RegularExpressions;

namespace Bustle.Desktop.Hosting;

/// <summary>Tells, from what the window library says while it opens the window, that it will end up with none, and why.</summary>
/// <remarks>
/// The library goes on after such a failure and crashes, so the game must hear it in the message and not in a result.
/// </remarks>
public static partial class NoWindow
{
    public const string NoOpenGL = "cannot open a window with OpenGL 3.3 on this display.";

    /// <summary>Said when the display is there but cannot be reached, such as when its server takes no more clients.</summary>
    public const string Unreachable = "cannot connect to the display to open a window on.";

    // The library's code for a system of windows that it cannot connect to.
    private const int PlatformUnavailable = 0x1000E;

    // The library's codes for a context that cannot be had: no such interface, no such version, no such pixel format.
    private static readonly int[] ContextCodes = [0x10006, 0x10007, 0x10009];

    // Other failures of the context's own layer say which layer they come from, first; the others, such as an input method
    // that is missing, leave a window that works.
    private static readonly string[] ContextLayers = ["GLX:", "WGL:", "EGL:", "NSGL:", "OSMesa:"];

    /// <summary>Why there will be no window, when <paramref name="message"/> tells that there will be none; else null.</summary>
    /// <remarks>
    /// The library starts without touching OpenGL, so one that cannot start could not reach the display. On Windows that is
    /// the hidden window that it makes first, which fails as the first of all when Wine has no display to show it on.
    /// </remarks>
    public static string? ReasonIn(string message)
    {
        if (message.StartsWith("GLFW: Failed to initialize GLFW", StringComparison.Ordinal))
            return Unreachable;
        if (message.StartsWith("GLFW: Failed to initialize Window", StringComparison.Ordinal))
            return NoOpenGL;
        if (LibraryError().Match(message) is not { Success: true } error)
            return null;

        int code = int.Parse(error.Groups["code"].ValueSpan, CultureInfo.InvariantCulture);
        string description = error.Groups["description"].Value;
        if (code == PlatformUnavailable || description.StartsWith("Win32: Failed to create helper window", StringComparison.Ordinal))
            return Unreachable;
        return ContextCodes.Contains(code) || ContextLayers.Any(layer => description.StartsWith(layer, StringComparison.Ordinal))
            ? NoOpenGL
            : null;
    }

    [GeneratedRegex(@"^GLFW: Error: (?<code>\d+) Description: (?<description>.*)$", RegexOptions.Singleline)]
    private static partial Regex LibraryError();
}
