using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Bustle.Desktop.Drawing;
using SkiaSharp;

namespace Bustle.Desktop.Hosting;

/// <summary>The native window.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    /// <summary>The most of the monitor's height that the window takes at first.</summary>
    private const float MonitorShare = 0.9f;

    /// <summary>What the library says while the window opens, held back until it is open: a refused start touches no log.</summary>
    private static List<string>? heldBack;

    /// <summary>What the start lets go of before the player is told that there will be no window.</summary>
    private static Action? letGo;

    private bool showsHand;

    private GameWindow()
    {
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>The system's own handle of the window.</summary>
    public nint Handle => (nint)Raylib.GetWindowHandle();

    /// <summary>Where the game is drawn, in the pixels of the frame buffer.</summary>
    public Viewport Viewport => Viewport.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>The same area in the units of the pointer, which on a dense screen are larger than pixels.</summary>
    public Viewport PointerViewport => Viewport.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Asks before anything is touched, because the window library cannot recover from finding none.</summary>
    /// <exception cref="StartFailure">There is no display, or it cannot be reached.</exception>
    public static void RequireDisplay()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            if (XOpenDisplay(0) is not 0 and var display && XCloseDisplay(display) == 0)
                return;
        }
        catch (DllNotFoundException)
        {
            throw new StartFailure("there is no display: the X11 library is not installed.");
        }

        throw new StartFailure(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? "there is no display to open a window on (is DISPLAY set?)."
            : NoWindow.Unreachable);
    }

    /// <summary>The player's window: resizable, and made to fit the monitor.</summary>
    /// <param name="refused">Lets go of what the start holds, before the player is told that no window can be opened.</param>
    /// <exception cref="StartFailure">The display cannot be reached, or no window with OpenGL 3.3 can be opened on it.</exception>
    public static GameWindow Open(Action refused)
    {
        letGo = refused;
        var window = Open(DefaultWidth, DefaultHeight, ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        letGo = null;
        Raylib.SetWindowMinSize(DefaultWidth / 3, DefaultHeight / 3);

        int monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (screen.Y * MonitorShare is > 0 and < DefaultHeight and var height)
        {
            var size = new Vector2(height * DefaultWidth / DefaultHeight, height);
            var corner = Raylib.GetMonitorPosition(monitor) + (screen - size) / 2;
            Raylib.SetWindowSize((int)size.X, (int)size.Y);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }

        return window;
    }

    /// <exception cref="StartFailure">The display cannot be reached, or no window with OpenGL 3.3 can be opened on it.</exception>
    public static GameWindow Open(int width, int height, ConfigFlags flags = 0)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnTraceLog);

        // Without AlwaysRun the library blocks while minimised, and a signal to quit would go unheard.
        Raylib.SetConfigFlags(flags | ConfigFlags.Msaa4xHint | ConfigFlags.AlwaysRunWindow);
        var said = heldBack = [];
        Raylib.InitWindow(width, height, "Bustle");
        heldBack = null;
        if (!Raylib.IsWindowReady())
            throw new StartFailure(NoWindow.NoOpenGL);

        foreach (string message in said)
            Log.Warning(message);
        if (OperatingSystem.IsWindows())
            GamepadLibrary.Keep();
        Raylib.SetExitKey(KeyboardKey.Null);
        return new GameWindow();
    }

    /// <summary>Sets the icon and disposes of the bitmap.</summary>
    public void SetIcon(SKBitmap icon)
    {
        using (icon)
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = (void*)icon.GetPixels(),
                Width = icon.Width,
                Height = icon.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    public void ShowHand(bool hand)
    {
        if (hand != showsHand)
            Raylib.SetMouseCursor(hand ? MouseCursor.PointingHand : MouseCursor.Arrow);
        showsHand = hand;
    }

    public void Present() => Raylib.SwapScreenBuffer();

    /// <summary>What has been drawn and not yet presented.</summary>
    public Texture Capture()
    {
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

        // Read directly, some drivers give one sample of each pixel; a copy blends them, as presenting does.
        const uint ReadFrom = 0x8CA8, DrawTo = 0x8CA9;
        const int ColourBuffer = 0x4000;
        var copy = Raylib.LoadRenderTexture(width, height);
        Rlgl.DisableScissorTest();
        Rlgl.BindFramebuffer(DrawTo, copy.Id);
        BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColourBuffer);
        Rlgl.BindFramebuffer(ReadFrom, copy.Id);
        byte* pixels = Rlgl.ReadScreenPixels(width, height);
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(copy);

        var texture = new Texture(width, height, new ReadOnlySpan<byte>(pixels, width * height * 4).ToArray());
        Raylib.MemFree(pixels);
        return texture;
    }

    public void Dispose() => Raylib.CloseWindow();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnTraceLog(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (heldBack is null)
        {
            Log.Warning(message);
            return;
        }

        heldBack.Add(message);
        // The library would go on without a window and crash, so the start ends here, in the library's own call.
        if (NoWindow.ReasonIn(message) is { } reason)
        {
            letGo?.Invoke();
            StartFailure.Tell(reason);
            Environment.Exit(1);
        }
    }

    // Raylib-cs declares this one without its parameters.
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(
        int fromX, int fromY, int fromWidth, int fromHeight, int toX, int toY, int toWidth, int toHeight, int buffers);

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
