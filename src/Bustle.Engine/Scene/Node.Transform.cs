namespace Bustle.Engine.Scene;

// x is right, y is up, z is away from the camera. Angles are degrees, applied in the order z, x, y.
public sealed partial class Node
{
    private Vector3 offset;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool stale = true;
    private Frame? frame;

    /// <summary>Whether the node is a rectangle, as controls and whatever lays them out are.</summary>
    public bool HasFrame => frame != null;

    /// <summary>The node's anchored rectangle, made on first use.</summary>
    public Frame Frame => frame ??= new Frame(this);

    public Vector3 LocalPosition
    {
        get => frame == null ? offset : offset + new Vector3(frame.AnchorPoint, 0);
        set => Offset = frame == null ? value : value - new Vector3(frame.AnchorPoint, 0);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalEuler
    {
        get => Angles.ToEuler(localRotation);
        set => LocalRotation = Angles.FromEuler(value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Parent == null)
                LocalPosition = value;
            else if (Matrix4x4.Invert(Parent.WorldMatrix, out var toLocal))
                LocalPosition = Vector3.Transform(value, toLocal);
        }
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.FromEuler(value);
    }

    public Vector3 WorldScale => Parent == null ? localScale : Parent.WorldScale * localScale;

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (stale)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = LocalPosition;
                worldMatrix = Parent == null ? local : local * Parent.WorldMatrix;
                stale = false;
            }

            return ref worldMatrix;
        }
    }

    /// <summary>The local position, counted from the anchor when the node is a rectangle.</summary>
    internal Vector3 Offset
    {
        get => offset;
        set
        {
            if (offset == value)
                return;
            offset = value;
            Invalidate();
        }
    }

    // Below a stale node everything is stale already, so the walk can stop there.
    internal void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    private void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var outer = Parent!.WorldScale;
        if (outer.X * outer.Y * outer.Z != 0)
            LocalScale = scale / outer;
    }
}
