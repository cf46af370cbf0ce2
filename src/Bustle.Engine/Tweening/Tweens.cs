/*
 * Builds tweens for common properties of nodes, alpha groups and sliders. Each method reads the
 * start value once, then Between or Tween.Start registers a callback that writes the blended value
 * on every step. Starting one does not stop another on the same property: both write each frame,
 * and the one added later wins, unless KillTweens is called first. The returned tween uses OutQuad
 * until Eased picks another curve.
 */
using Bustle.Engine.Paths;

namespace Bustle.Engine.Tweening;

/// <summary>The usual tweens. Each starts from the value that its target has now.</summary>
public static class Tweens
{
    /// <summary>
    /// Also stops the alpha and slider tweens whose component sits on this node, since they run on
    /// its behalf.
    /// </summary>
    public static void KillTweens(this Node node) => Stage.Current.Tweens.KillAll(node);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

    public static Tween TweenScale(this Node node, Vector3 to, float seconds) =>
        Between(node, node.LocalScale, to, seconds, value => node.LocalScale = value);

    public static Tween TweenPosition(this Node node, Vector3 to, float seconds) =>
        Between(node, node.Position, to, seconds, value => node.Position = value);

    public static Tween TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        Between(node, node.LocalPosition, to, seconds, value => node.LocalPosition = value);

    /// <summary>
    /// Reads the position again on each step and replaces X alone, so a TweenLocalY can run beside
    /// it.
    /// </summary>
    public static Tween TweenLocalX(this Node node, float to, float seconds) =>
        Between(node, node.LocalPosition.X, to, seconds, x => node.LocalPosition = node.LocalPosition with { X = x });

    public static Tween TweenLocalY(this Node node, float to, float seconds) =>
        Between(node, node.LocalPosition.Y, to, seconds, y => node.LocalPosition = node.LocalPosition with { Y = y });

    public static Tween TweenAnchoredX(this Node node, float to, float seconds) => Between(
        node, node.Frame.AnchoredPosition.X, to, seconds,
        x => node.Frame.AnchoredPosition = node.Frame.AnchoredPosition with { X = x });

    public static Tween TweenEuler(this Node node, Vector3 to, float seconds)
    {
        // Slerp takes the shorter way round, so three quarters of a turn plays as a quarter turn
        // the other way.
        var (from, target) = (node.Rotation, Angles.FromEuler(to));
        return Tween.Start(node, seconds, t => node.Rotation = Quaternion.Slerp(from, target, t));
    }

    /// <summary>Moves the node at an even pace along a Catmull-Rom curve from where it is through the world points.</summary>
    public static Tween TweenPath(this Node node, IEnumerable<Vector3> points, float seconds, int subdivisions = 10)
    {
        // The curve is built once, with the current position as its first point.
        var curve = Polyline.CatmullRom([node.Position, .. points], subdivisions);
        return Tween.Start(node, seconds, t => node.Position = curve.PointAt(t));
    }

    public static Tween TweenAlpha(this AlphaGroup group, float to, float seconds) =>
        Between(group.Node, group.Alpha, to, seconds, alpha => group.Alpha = alpha);

    public static Tween TweenValue(this Slider slider, float to, float seconds) =>
        Between(slider.Node, slider.Value, to, seconds, value => slider.Value = value);

    /// <summary>
    /// Lerp does not clamp, so OutBack can overshoot: from 0 to 10, a progress of 1.0875 sets
    /// 10.875.
    /// </summary>
    private static Tween Between(Node node, float from, float to, float seconds, Action<float> set) =>
        Tween.Start(node, seconds, t => set(float.Lerp(from, to, t)));

    private static Tween Between(Node node, Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        Tween.Start(node, seconds, t => set(Vector3.Lerp(from, to, t)));
}
