using Bustle.Desktop.Drawing;
using Bustle.Desktop.Hosting;

namespace Bustle.Tools.Bench;

/// <summary>A window of the default size with the real renderer, which never waits for the monitor.</summary>
internal sealed class Screen : IDisposable
{
    private readonly GameWindow window = GameWindow.Open(GameWindow.DefaultWidth, GameWindow.DefaultHeight);

    public Screen() => Renderer = new Renderer(Art);

    public Artist Art { get; } = new();

    public Renderer Renderer { get; }

    public Viewport Viewport => window.Viewport;

    public void Show(Stage stage)
    {
        Renderer.Draw(stage, Viewport);
        window.Present();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        window.Dispose();
    }
}
