namespace Bustle.Content.Effects;

/// <summary>The bobbing gold arrow over something in the street that wants a tap.</summary>
public static class TapHint
{
    private const float Size = 56;

    public const float HopSeconds = 0.7f;

    /// <summary>
    /// The node's position is where the arrow points; place it with <see cref="Placing.At(Node, Vector3)"/>. Given a tap
    /// tag, the arrow takes the taps of what it stands over, for as long as it shows: a player taps the arrow as often as
    /// the thing under it.
    /// </summary>
    public static Node Build(string name, string? tapsFor = null)
    {
        var hint = Group(name, Area("sign", 0, 0, Icon("arrow", "icon/tap_hint", Size).At(0, Size / 2))
                .InStreet(0, 0, 0)
                .With<Billboard>())
            .Animated(Clip.Loop(HopSeconds).Move("sign/arrow", t => V(0, Hop(t) * Size / 4, 0)));
        return tapsFor == null ? hint : hint.Tappable(tapsFor, Vector3.Zero, BoxSize);
    }

    /// <summary>A box over the arrow of a hint, to hang below it where a tap must find what it stands for further up.</summary>
    public static Node TapBox(string name, string tag) => Group(name).Tappable(tag, Vector3.Zero, BoxSize);

    // Seen from the camera's pitch, the box's height and depth together cover the arrow at the top of its hop.
    private static Vector3 BoxSize => V(Size, Size * 1.25f, Size * 1.25f) * SignUnit * 1.1f;
}
