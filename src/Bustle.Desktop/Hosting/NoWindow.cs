using System.Globalization;
using System.Text.RegularExpressions;

namespace Bustle.Desktop.Hosting;

/// <summary>Tells, from what the window library says while it opens the window, that it will end up with none.</summary>
/// <remarks>
/// The library goes on after such a failure and crashes, so the game must hear it in the message and not in a result.
/// </remarks>
public static partial class NoWindow
{
    public const string Reason = "cannot open a window with OpenGL 3.3 on this display.";

    // The library's codes for a context that cannot be had: no such interface, no such version, no such pixel format.
    private static readonly int[] ContextCodes = [0x10006, 0x10007, 0x10009];

    // Other failures of the context's own layer say which layer they come from, first; the others, such as an input method
    // that is missing, leave a window that works.
    private static readonly string[] ContextLayers = ["GLX:", "WGL:", "EGL:", "NSGL:", "OSMesa:"];

    public static bool IsSaidBy(string message)
    {
        if (message.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
            return true;
        if (LibraryError().Match(message) is not { Success: true } error)
            return false;

        return ContextCodes.Contains(int.Parse(error.Groups["code"].ValueSpan, CultureInfo.InvariantCulture))
            || ContextLayers.Any(layer => error.Groups["description"].Value.StartsWith(layer, StringComparison.Ordinal));
    }

    [GeneratedRegex(@"^GLFW: Error: (?<code>\d+) Description: (?<description>.*)$", RegexOptions.Singleline)]
    private static partial Regex LibraryError();
}
