namespace Bustle.Game.World.Stores;

/// <summary>A pooled customer on one of a store's paths. While the store is off screen it is neither moved nor animated.</summary>
public abstract class CustomerFigure
{
    private readonly Animator anim;

    protected CustomerFigure(StoreProxy storeProxy, Node go, BezierPath path, Sprite? product)
    {
        (this.storeProxy, this.go, this.path) = (storeProxy, go, path);
        var item = go.Child<Image>("people/man/item");
        (item.Sprite, item.Node.Active) = (product, product != null);
        anim = go.Child<Animator>("people");
        anim.Rewind();
        Place(0);
        go.Active = true;
    }

    public Node go { get; }

    protected StoreProxy storeProxy { get; }

    protected BezierPath path { get; }

    /// <summary>Hiding the figure hands it back to the pool.</summary>
    public void Recliam()
    {
        anim.Rewind();
        go.Active = false;
    }

    protected void Walk(bool walking) => anim.SetBool("Walk", walking);

    protected void Place(float time, bool upright = false)
    {
        if (!(anim.Node.Active = storeProxy.InView))
            return;

        go.Position = path.PointAt(time);
        var rotation = path.RotationAt(time);
        go.Rotation = upright ? Quaternion.Normalize(rotation with { X = 0, Z = 0 }) : rotation;
    }
}
