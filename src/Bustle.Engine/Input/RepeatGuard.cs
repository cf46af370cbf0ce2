namespace Bustle.Engine.Input;

/// <summary>
/// Places of the screen where, for a moment, a press goes nowhere: a second click of the same hand, landing where a tap
/// has just opened or closed something, would otherwise reach what came up in its place.
/// </summary>
public sealed class RepeatGuard
{
    private readonly List<(Rect Place, double Until, Node? Owner)> places = [];

    /// <summary>
    /// Holds a rectangle of screen pixels for so many real seconds, whatever the game's time scale; if it is the place of
    /// something that has gone, only until that comes back.
    /// </summary>
    public void Hold(Rect place, double seconds, Node? owner = null) =>
        places.Add((place, Clock.UnscaledElapsed + seconds, owner));

    public void Forget(Node owner) => places.RemoveAll(held => held.Owner == owner);

    public bool Covers(Vector2 screen)
    {
        places.RemoveAll(held => held.Until <= Clock.UnscaledElapsed);
        return places.Exists(held => held.Place.Contains(screen));
    }
}
