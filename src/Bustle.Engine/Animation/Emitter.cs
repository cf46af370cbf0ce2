namespace Bustle.Engine.Animation;

/// <summary>
/// Flings its node's children outwards as particles, in the street or on a canvas. Each flight is a fixed function of
/// time, so effects never draw on the game's dice.
/// </summary>
public sealed class Emitter : Component
{
    private float seconds;

    /// <summary>Seconds that one particle lives.</summary>
    public float Life { get; set; } = 1;

    /// <summary>A stream that never ends, instead of one burst each time the node is shown.</summary>
    public bool Loops { get; set; }

    /// <summary>Whether a burst hides the node when it is over, which hands a pooled effect back.</summary>
    public bool HidesWhenDone { get; set; }

    /// <summary>Half the size of the box in which particles are born.</summary>
    public Vector3 Area { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>The largest random speed, along each axis, on top of <see cref="Velocity"/>.</summary>
    public Vector3 Spread { get; set; }

    public Vector3 Gravity { get; set; }

    /// <summary>The largest turning rate about each axis, in degrees a second.</summary>
    public Vector3 Spin { get; set; }

    protected internal override void OnEnable()
    {
        seconds = 0;
        Pose();
    }

    protected internal override void OnLateFrame()
    {
        seconds += Clock.Delta;
        Pose();
        if (HidesWhenDone && !Loops && seconds >= Life)
            Node.Active = false;
    }

    private static Vector3 Noise(int seed) => new(Scatter(seed * 3), Scatter(seed * 3 + 1), Scatter(seed * 3 + 2));

    /// <summary>A well-mixed value between -1 and 1 for an integer.</summary>
    private static float Scatter(int seed)
    {
        uint bits = (uint)(seed + 1) * 0x9E3779B1;
        bits = (bits ^ (bits >> 15)) * 0x85EBCA77;
        return (bits ^ (bits >> 13)) / (float)uint.MaxValue * 2 - 1;
    }

    private void Pose()
    {
        int count = Node.Children.Count;
        for (int i = 0; i < count; i++)
        {
            float lives = seconds / Life + (Loops ? i / (float)count : 0);
            float progress = Loops ? lives % 1 : Math.Min(lives, 1);
            int seed = (i + (Loops ? (int)lives * count : 0)) * 3;
            float age = progress * Life;

            var particle = Node.Children[i];
            particle.Offset = Area * Noise(seed) + (Velocity + Spread * Noise(seed + 1)) * age + Gravity * (age * age / 2);
            particle.LocalEuler = Spin * Noise(seed + 2) * age;
            particle.LocalScale = new Vector3(Curves.Keys(progress, (0, 0), (0.15f, 1), (0.6f, 0.9f), (1, 0)));
        }
    }
}
