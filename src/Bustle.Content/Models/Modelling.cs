using Bustle.Engine.Picking;

namespace Bustle.Content.Models;

/// <summary>The pieces that templates of the street are made of. Sizes are world units.</summary>
public static class Modelling
{
    public const float CameraPitch = 45;

    /// <summary>The world size at which one canvas unit looks the same in the street as on a canvas.</summary>
    public const float SignUnit = 0.0253f;

    /// <summary>The layer that taps on the street are tested against.</summary>
    public const string TapLayer = "Ray";

    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static Color Hex(uint rgb) => Color.Hex(rgb);

    public static Mesh MeshOf(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.Build();
    }

    public static Node Model(string name, Action<MeshBuilder> draw, params Node[] children) => Model(name, MeshOf(draw), children);

    public static Node Model(string name, Mesh mesh, params Node[] children) =>
        Group(name, children).With(new MeshView { Mesh = mesh });

    /// <summary>Stands a piece of the interface kit in the street, facing the camera, at its usual size on screen.</summary>
    public static Node InStreet(this Node node, float x, float y, float z) => node.At(x, y, z).Turned(x: CameraPitch).Scaled(SignUnit);

    /// <summary>Lets meshes in front hide the node's sprites and texts.</summary>
    public static Node Occluded(this Node node)
    {
        node.GetAllInChildren<Graphic>(includeHidden: true).ForEach(graphic => graphic.Occluded = true);
        return node;
    }

    /// <summary>Gives the node a tagged box for taps, standing on <paramref name="foot"/>.</summary>
    public static Node Tappable(this Node node, string tag, Vector3 foot, Vector3 size)
    {
        (node.Tag, node.Layer) = (tag, TapLayer);
        return node.With(new Collider { Centre = foot + Vector3.UnitY * size.Y / 2, Size = size });
    }

    /// <summary>Gives a rectangle that stands in the street a tagged box a little larger than itself.</summary>
    public static Node Tappable(this Node node, string tag, float margin = 8)
    {
        var rect = new Insets(-margin).Shrink(node.Frame.Rect);
        return node.Tappable(tag, V(rect.Centre.X, rect.Min.Y, 0), new Vector3(rect.Size, 1));
    }

    /// <summary>Skips the whole subtree while everything within <paramref name="radius"/> of the node is off screen.</summary>
    public static Node Culled(this Node node, float radius) => node.Where(culled => culled.CullRadius = radius);
}
