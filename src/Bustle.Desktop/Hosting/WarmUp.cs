using Bustle.Content;
using Bustle.Desktop.Drawing;
using Bustle.Engine.Assets;
using Bustle.Engine.Storage;
using Bustle.Game.Framework.Startup;
using Bustle.Game.Logic.Areas;
using Bustle.Game.UI.Hud;

namespace Bustle.Desktop.Hosting;

/// <summary>
/// Builds templates and reads sprites on other threads while the window opens, the street's first, so that neither the start
/// nor a first tap waits for them. Each is made once, by whichever thread asks first.
/// </summary>
public static class WarmUp
{
    private const string Scenery = "Prefab/Scenery/";
    private const string Windows = "ui/Win_";

    public static void Begin(Artist art, Preferences save)
    {
        string ownScenery = Scenery + save.GetInt(AreaMgr.CUR_AREA_ID_KEY, AreaMgr.FirstAreaID);
        InBackground(content => Build(content, path => path.StartsWith("Prefab/Street/", StringComparison.Ordinal)));
        InBackground(content =>
        {
            Build(content, path => path == ownScenery);
            Build(content, path => !path.StartsWith(Scenery, StringComparison.Ordinal));
        });
        InBackground(content =>
        {
            foreach (string name in content.SpriteNames.OrderByDescending(name => name.StartsWith("kit/", StringComparison.Ordinal)))
                art.Sprites.Prepare(content.Sprite(name));
        });
    }

    /// <summary>
    /// Once the street is up: rasterises what the windows show, at the sizes that they have on a canvas. The loading screen
    /// and the HUD have been drawn by then, and the renderer preloads only so much, which would leave the last windows out.
    /// </summary>
    public static void PreloadWindows(Renderer renderer, Viewport viewport) => InBackground(content =>
    {
        string[] drawn = [Windows + nameof(LoadingWindow), Windows + nameof(MainWindow)];
        var canvas = new Node("Canvas") { Frame = { Size = new Vector2(Canvas.Width, Canvas.Height) } };
        var windows = content.Paths.Where(path => path.StartsWith(Windows, StringComparison.Ordinal) && !drawn.Contains(path));
        foreach (string path in windows)
            content.Require<Template>(path).Instantiate(canvas);
        renderer.Preload(canvas.GetAllInChildren<Image>(includeHidden: true), viewport);
    });

    // A failure is not lost: it is kept with the asset, and thrown again when the game asks for that.
    private static void InBackground(Action<GameContent> work) =>
        Task.Factory.StartNew(() => work(GameContent.Shared), TaskCreationOptions.LongRunning);

    private static void Build(GameContent content, Func<string, bool> wanted)
    {
        foreach (string path in content.Paths.Where(wanted))
            _ = content.Load<Template>(path)?.Prototype;
    }
}
