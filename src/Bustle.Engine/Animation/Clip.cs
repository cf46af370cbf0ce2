namespace Bustle.Engine.Animation;

/// <summary>
/// A movement of the nodes below an animator. Each track is a function of the clip's progress (0 to 1) and acts on top of
/// the pose that the template gave the node; the empty path is the animator's own node.
/// </summary>
public sealed class Clip : IAsset
{
    private readonly List<Track> tracks = [];

    private Clip(float seconds, bool loops) => (Seconds, Loops) = (seconds, loops);

    /// <summary>Stays in the template's pose.</summary>
    public static Clip Still => Loop(1);

    public float Seconds { get; }

    public bool Loops { get; }

    internal IReadOnlyList<Track> Tracks => tracks;

    public static Clip Loop(float seconds) => new(seconds, loops: true);

    public static Clip Once(float seconds) => new(seconds, loops: false);

    public Clip Move(string path, Func<float, Vector3> offset) => With(path, Channel.Position, offset);

    public Clip Turn(string path, Func<float, Vector3> degrees) => With(path, Channel.Rotation, degrees);

    public Clip Stretch(string path, Func<float, Vector3> factors) => With(path, Channel.Scale, factors);

    public Clip Scale(string path, Func<float, float> factor) => Stretch(path, t => new Vector3(factor(t)));

    /// <summary>Sets the alpha of the node's <see cref="AlphaGroup"/>.</summary>
    public Clip Fade(string path, Func<float, float> alpha) => With(path, Channel.Alpha, t => new Vector3(alpha(t)));

    public Clip Show(string path, Func<float, bool> shown) => With(path, Channel.Active, t => new Vector3(shown(t) ? 1 : 0));

    private Clip With(string path, Channel channel, Func<float, Vector3> curve)
    {
        tracks.Add(new Track(path, channel, curve));
        return this;
    }
}
