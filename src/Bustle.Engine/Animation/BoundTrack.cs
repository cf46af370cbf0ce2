/*
 * Applies one track's curve to one node. Pose and Rest both go through Apply, which puts position,
 * rotation and scale on top of the pose captured at construction but sets alpha and active
 * outright. Construct it before a clip moves the node, or the moved pose becomes the base.
 */
namespace Bustle.Engine.Animation;

/// <summary>A track tied to a live node, with the pose that the node had before any clip touched it.</summary>
internal sealed class BoundTrack(Track track, Node node)
{
    private readonly Vector3 position = node.Offset;
    private readonly Quaternion rotation = node.LocalRotation;
    private readonly Vector3 scale = node.LocalScale;
    private readonly bool active = node.Active;
    private readonly float alpha = node.Get<AlphaGroup>()?.Alpha ?? 1;

    public void Pose(float progress) => Apply(track.Curve(progress));

    /// <summary>
    /// Feeds Apply the value that restores the captured pose: a scale of 2 posed by 1.5 becomes 3,
    /// and 1 brings back 2.
    /// </summary>
    public void Rest() => Apply(track.Channel switch
    {
        Channel.Scale => Vector3.One,
        Channel.Alpha => new Vector3(alpha),
        Channel.Active => new Vector3(active ? 1 : 0),
        _ => Vector3.Zero,
    });

    private void Apply(Vector3 value)
    {
        switch (track.Channel)
        {
            case Channel.Position:
                node.Offset = position + value;
                break;
            case Channel.Rotation:
                node.LocalRotation = rotation * Angles.FromEuler(value);
                break;
            case Channel.Scale:
                node.LocalScale = scale * value;
                break;
            case Channel.Alpha:
                node.Require<AlphaGroup>().Alpha = value.X;
                break;
            case Channel.Active:
                node.Active = value.X > 0;
                break;
        }
    }
}
