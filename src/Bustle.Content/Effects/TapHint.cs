namespace Bustle.Content.Effects;

/// <summary>The bobbing gold arrow over something in the street that wants a tap.</summary>
public static class TapHint
{
    private const float Size = 56;

    public const float HopSeconds = 0.7f;

    /// <summary>The node's position is where the arrow points; place it with <see cref="Placing.At(Node, Vector3)"/>.</summary>
    public static Node Build(string name) => Group(name, Area("sign", 0, 0, Icon("arrow", "icon/tap_hint", Size).At(0, Size / 2))
            .InStreet(0, 0, 0)
            .With<Billboard>())
        .Animated(Clip.Loop(HopSeconds).Move("sign/arrow", t => V(0, Hop(t) * Size / 4, 0)));
}
