using System.CommandLine;
using System.Globalization;
using System.Text.RegularExpressions;
using Bustle.Desktop.Drawing;
using Bustle.Desktop.Hosting;

namespace Bustle.Tools.Gallery;

/// <summary>Renders named scenes through the real renderer to PNG files, and fails on errors and on texts to mend.</summary>
public static class GalleryCommand
{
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
        var command = new RootCommand("Renders the gallery") { folder, only, language, height };
        command.SetAction(options => Render(
            options.GetRequiredValue(folder),
            [.. AllScenes.Where(scene => Regex.IsMatch(scene.Name, options.GetRequiredValue(only)))],
            options.GetRequiredValue(language),
            options.GetValue(height)));
        return command.Parse(args).Invoke();
    }

    private static int Render(string folder, List<GalleryScene> scenes, string language, int height)
    {
        GameWindow.RequireDisplay();
        Directory.CreateDirectory(folder);
        using var window = GameWindow.Open(height * Device.ScreenWidth / Device.ScreenHeight, height);
        var art = new Artist();
        using var renderer = new Renderer(art);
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
            string file = Path.Combine(folder, $"{scene.Name}.{language}.png");
            File.WriteAllBytes(file, new SkiaImageCodec().EncodePng(window.Capture()));

            Console.WriteLine($"{file} ({renderer.DrawCalls} draw calls)");
            foreach (string line in game.Errors.Distinct())
                Console.WriteLine("    " + line);
            var complaints = TextCheck.Complaints(game.Stage, chinese: language == "zh").ToList();
            foreach (string complaint in complaints)
                Console.WriteLine("    " + complaint + (TextCheck.Excuse(complaint) is { } why ? $" (allowed: {why})" : ""));
            failed += game.Errors.Count > 0 || complaints.Any(complaint => TextCheck.Excuse(complaint) == null) ? 1 : 0;
        }

        if (failed > 0)
            Console.WriteLine($"{failed} of {scenes.Count} scenes logged errors or have texts to mend.");
        return failed == 0 ? 0 : 1;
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
