namespace Bustle.Tools.Gallery;

/// <summary>A picture of the gallery: the game started on a save and played until it shows something.</summary>
public sealed record GalleryScene(string Name, Func<Preferences> Save, Action<HeadlessGame> Arrange)
{
    /// <summary>False to take over before the first frame, instead of once the street is up.</summary>
    public bool Loaded { get; init; } = true;
}
