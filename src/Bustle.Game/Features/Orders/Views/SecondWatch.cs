namespace Bustle.Game.Features.Orders.Views;

/// <summary>Tells when a countdown that changes every frame reaches another second, so that its text is built only then.</summary>
internal sealed class SecondWatch
{
    private float shown = -1;

    /// <returns>Whether the clock reads differently now.</returns>
    public bool MoveTo(float seconds)
    {
        float before = shown;
        shown = MathF.Ceiling(seconds);
        return shown != before;
    }
}
