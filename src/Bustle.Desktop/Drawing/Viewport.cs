namespace Bustle.Desktop.Drawing;

/// <summary>The largest 9:16 rectangle in the middle of a window.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    public float PixelsPerUnit => Height / Canvas.Height;

    public static Viewport Fit(int windowWidth, int windowHeight)
    {
        float scale = Math.Min(windowWidth / (float)Device.ScreenWidth, windowHeight / (float)Device.ScreenHeight);
        int width = Math.Max(1, (int)MathF.Round(Device.ScreenWidth * scale));
        int height = Math.Max(1, (int)MathF.Round(Device.ScreenHeight * scale));

        // A bar of a pixel or two would only look like a fault.
        const int Slack = 2;
        return windowWidth - width <= Slack && windowHeight - height <= Slack && windowWidth > 0 && windowHeight > 0
            ? new Viewport(0, 0, windowWidth, windowHeight)
            : new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>From a window position (from the top left) to the game's screen (from the bottom left).</summary>
    public Vector2 ToScreen(Vector2 window) => new Vector2((window.X - X) / Width, 1 - (window.Y - Y) / Height) * Device.ScreenSize;
}
