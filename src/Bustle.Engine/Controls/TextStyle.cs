namespace Bustle.Engine.Controls;

/// <summary>Everything that decides where a text's letters go.</summary>
internal readonly record struct TextStyle(string Text, float FontSize, bool Heavy, bool Wrap, Align Align, Vector2 Room);
