using System.Text;

namespace Bustle.Engine.Rendering;

/// <summary>Average letter widths, for running without any fonts.</summary>
public sealed class EstimatedTypeface : ITypeface
{
    public float Advance(Rune letter, bool heavy) => TextLayout.IsIdeograph(letter) ? 1 : letter.Value == ' ' ? 0.26f : 0.6f;
}
