namespace Bustle.Content.Style;

/// <summary>The colours that buttons and bars come in.</summary>
public enum Tone
{
    /// <summary>Buy, collect, watch a video.</summary>
    Green,

    /// <summary>Navigation.</summary>
    Blue,

    /// <summary>Cash, or the selected one of several.</summary>
    Gold,

    /// <summary>Close, sell.</summary>
    Red,

    /// <summary>Super cash.</summary>
    Violet,

    Grey,

    /// <summary>For tinting.</summary>
    White,
}
