using System.Text;

namespace Bustle.Engine.Controls;

/// <summary>
/// A placed letter: its pen position from the left of the text block, its line, and the colour that markup gave it.
/// </summary>
public readonly record struct Glyph(Rune Letter, float X, float Advance, int Line, Color? Color);
