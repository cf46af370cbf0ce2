using Bustle.Content.Models;
using Bustle.Content.Style;
using Bustle.Engine.Rendering;

namespace Bustle.Tools.Gallery;

/// <summary>Gallery scenes that show models on a lawn, away from the game, from the street camera's angle.</summary>
public static class Showroom
{
    /// <summary>How much of the ground the street camera sees from side to side.</summary>
    private const float StreetWidth = 19;

    /// <summary>
    /// Models in rows from the top of the picture, each in a cell of the given width and depth. The view fits the rows with
    /// room to spare at the sides (<paramref name="margin"/> times their width), as the nearest ones look the largest.
    /// </summary>
    public static GalleryScene Scene(string name, int columns, Vector2 cell, Func<IEnumerable<Node>> models, float margin = 1.12f) =>
        Scene(name, columns * cell.X * margin, 0, () =>
        {
            List<Node> all = [.. models()];
            int rows = (all.Count + columns - 1) / columns;
            return Kit.Group("Models", [.. all.Select((model, i) => Kit.Group("Stand", model)
                .At((i % columns - (columns - 1) / 2f) * cell.X, 0, ((rows - 1) / 2f - i / columns - 0.2f) * cell.Y))]);
        });

    /// <summary>
    /// One model as it stands, seen over <paramref name="width"/> units with the ground at <paramref name="z"/> in the middle.
    /// </summary>
    public static GalleryScene Scene(string name, float width, float z, Func<Node> model) => new(name, () => Saves.NewGame, game =>
    {
        foreach (var node in game.Stage.Root.Children.ToArray())
            node.Active = false;

        var camera = new Camera { Background = Palette.Grass };
        camera.FieldOfView *= width / StreetWidth;
        Node.Spawn("Showroom").With(Kit.Group("Camera").With(camera).At(0, 85, z - 85).Turned(x: Modelling.CameraPitch), model());
        game.Run(0.2);
    })
    { Loaded = false };
}
