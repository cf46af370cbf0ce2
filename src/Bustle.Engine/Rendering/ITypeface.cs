using System.Text;

namespace Bustle.Engine.Rendering;

/// <summary>The measures of the game's lettering.</summary>
public interface ITypeface
{
    /// <summary>How far the pen moves for a letter, as a share of the font size.</summary>
    float Advance(Rune letter, bool heavy);
}
