using System.CommandLine;
using System.Globalization;
using System.Text.RegularExpressions;
using Bustle.Desktop.Drawing;
using Bustle.Desktop.Hosting;
using Bustle.Engine.Rendering;

namespace Bustle.Tools.Gallery;

/// <summary>Renders named scenes through the real renderer to PNG files, and reports texts that need a second look.</summary>
public static class GalleryCommand
{
    /// <summary>
    /// Below this, the pictures drawn on the tiles and by the driver differ by more than the edges of their meshes, where
    /// the two ways take their samples in different places.
    /// </summary>
    private const double SoundLikeness = 30;

    /// <summary>Beyond this, a square of the pictures differs by more than its edges: a mesh is missing, or wrongly lit.</summary>
    private const double SoundSquare = 16;

    public static IEnumerable<GalleryScene> AllScenes => typeof(ISceneSet).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(ISceneSet)))
        .SelectMany(type => ((ISceneSet)Activator.CreateInstance(type)!).Scenes)
        .OrderBy(scene => scene.Name, StringComparer.Ordinal);

    public static int Run(string[] args)
    {
        var folder = new Argument<string>("DIR");
        var only = new Option<string>("--only")
        {
            Description = "A pattern that scene names must match",
            DefaultValueFactory = _ => "",
        };
        var language = new Option<string>("--lang") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong("en", "zh");
        var height = new Option<int>("--height")
        {
            Description = "In pixels; the display must be as high",
            DefaultValueFactory = _ => 960,
        };
        var compare = new Option<bool>("--compare")
        {
            Description = $"Draw the street on the tiles and by the driver, and fail below {SoundLikeness} dB PSNR "
                + $"or where a square's mean colour differs by more than {SoundSquare}",
        };
        var command = new RootCommand("Renders the gallery") { folder, only, language, height, compare };
        command.SetAction(options => Render(
            options.GetRequiredValue(folder),
            [.. AllScenes.Where(scene => Regex.IsMatch(scene.Name, options.GetRequiredValue(only)))],
            options.GetRequiredValue(language),
            options.GetValue(height),
            options.GetValue(compare)));
        return command.Parse(args).Invoke();
    }

    private static int Render(string folder, List<GalleryScene> scenes, string language, int height, bool compare)
    {
        GameWindow.RequireDisplay();
        Directory.CreateDirectory(folder);
        using var window = GameWindow.Open(height * Device.ScreenWidth / Device.ScreenHeight, height);
        var art = new Artist();
        using var renderer = new Renderer(art, compare ? new DrawingWay(OnTiles: true, "the gallery compares both ways") : null);
        using var driver = compare ? new Renderer(art, new DrawingWay(OnTiles: false, "the gallery compares both ways")) : null;
        Console.WriteLine(renderer.Way);
        var options = new PlayOptions
        {
            Language = CultureInfo.GetCultureInfo(language == "zh" ? "zh-CN" : "en-US"),
            Equip = art.Equip,
        };

        int failed = 0;
        foreach (var scene in scenes)
        {
            using var game = new HeadlessGame(scene.Save(), options);
            Arrange(scene, game);
            renderer.Draw(game.Stage, window.Viewport);
            var picture = window.Capture();
            string file = Path.Combine(folder, $"{scene.Name}.{language}.png");
            File.WriteAllBytes(file, new SkiaImageCodec().EncodePng(picture));
            Console.WriteLine($"{file} ({renderer.DrawCalls} draw calls)");

            if (driver != null && !Alike(driver, game, window, picture, Path.ChangeExtension(file, "driver.png")))
                failed++;
            foreach (string line in game.Errors.Distinct().Concat(TextCheck.Complaints(game.Stage, chinese: language == "zh")))
                Console.WriteLine("    " + line);
            failed += game.Errors.Count > 0 ? 1 : 0;
        }

        return failed == 0 ? 0 : 1;
    }

    /// <summary>Draws the scene again by the driver, and says whether it is as like the first picture as it should be.</summary>
    private static bool Alike(Renderer driver, HeadlessGame game, GameWindow window, Texture first, string file)
    {
        driver.Draw(game.Stage, window.Viewport);
        var second = window.Capture();
        File.WriteAllBytes(file, new SkiaImageCodec().EncodePng(second));
        var (psnr, square) = (Likeness.Psnr(first, second), Likeness.WorstSquare(first, second));
        bool alike = psnr >= SoundLikeness && square <= SoundSquare;
        Console.WriteLine($"{file} ({driver.DrawCalls} draw calls), {psnr:F1} dB, at worst {square:F1} in a square"
            + (alike ? "" : $": UNLIKE, below {SoundLikeness} dB or above {SoundSquare}"));
        return alike;
    }

    // A scene that goes wrong is still drawn: the picture usually says why.
    private static void Arrange(GalleryScene scene, HeadlessGame game)
    {
        try
        {
            if (scene.Loaded)
                game.FinishLoading();
            scene.Arrange(game);
            game.Step();
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }
    }
}
