namespace Bustle.Engine.Assets;

/// <summary>A text file packed with the game.</summary>
public sealed class TextAsset(string text) : IAsset
{
    public string Text { get; } = text;
}
