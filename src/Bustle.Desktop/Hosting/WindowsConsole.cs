using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Bustle.Desktop.Hosting;

/// <summary>Lets the game, a windowed program on Windows, answer on the console that started it, or in a message box.</summary>
[SupportedOSPlatform("windows")]
public static partial class WindowsConsole
{
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const int ParentProcess = -1;
    private const uint ErrorIcon = 0x10;

    private static bool? heard;

    /// <summary>Whether what is written reaches anyone: through the handles given to the game, or else the starter's console.</summary>
    /// <remarks>Joined only to answer, and before the game plays: closing a console that the game is joined to would end it.</remarks>
    public static bool Attach() => heard ??= IsGiven(StandardOutput) || IsGiven(StandardError) || AttachConsole(ParentProcess);

    /// <summary>Says why the game will not start, in a message box for when nobody would read a line.</summary>
    public static void Show(string text) => MessageBox(0, text, "Bustle", ErrorIcon);

    private static bool IsGiven(int handle) => GetStdHandle(handle) is not (0 or -1);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int handle);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int process);

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(nint owner, string text, string caption, uint type);
}
