using Bustle.Desktop.Hosting;
using Raylib_cs;

namespace Bustle.Tools.Bench;

/// <summary>A process that opens a Raylib window, shows one empty frame, and says so.</summary>
internal static class EmptyWindow
{
    public const string Argument = "--empty-window";

    public static int Show()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(GameWindow.DefaultWidth, GameWindow.DefaultHeight, "Empty");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
        Console.WriteLine("shown");
        Raylib.CloseWindow();
        return 0;
    }
}
