namespace Bustle.Engine.Tweening;

/// <summary>How a movement speeds up and slows down.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InOutQuart,

    /// <summary>Overshoots its end a little and settles back.</summary>
    OutBack,
}
