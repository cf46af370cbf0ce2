namespace Bustle.Game.World.Stores;

/// <summary>The shop that stands on one place of one street, and its parts.</summary>
public sealed class ShopView
{
    private readonly Node store;

    public ShopView(Node store, int storeID)
    {
        this.store = store;
        model = store.Child("model").Children[0];
        people = store.Child("people");
        var parts = model.Child("model");
        openingAnim = model.Require<Animator>();
        m_anim = parts.Require<Animator>();
        animDoor = parts.Child<Animator>("shop/door");
        txtPrice = model.Child<Label>("prize/tx");
        Sign = new LevelSign(parts);
        Post = new PostView(parts, ManagerPost.Store, storeID);
        Stock = new CoinStock(
            parts.Child<Label>("box/srCoin/txtCoin"),
            parts.Child<CoinProgressProxy>("box/progress"),
            static num => num.ToRoundString());

        openingAnim.Stop();
        m_anim.Stop();
        animDoor.Rewind();
        SetOffest();
    }

    public Node model { get; }

    /// <summary>What takes the taps on the customers.</summary>
    public Node people { get; }

    /// <summary>Springs the shop up when it has been bought.</summary>
    public Animator openingAnim { get; }

    /// <summary>Gives the shop a bounce for each customer.</summary>
    public Animator m_anim { get; }

    public Animator animDoor { get; }

    /// <summary>What one customer pays.</summary>
    public Label txtPrice { get; }

    public LevelSign Sign { get; }

    public PostView Post { get; }

    public CoinStock Stock { get; }

    /// <summary>In a shop that is mirrored against its street, mirrors the texts back.</summary>
    private void SetOffest()
    {
        var (box, paizi) = (model.Child("model/box"), model.Child("model/paizi"));
        if (model.LocalScale.X * store.Parent!.Parent!.LocalScale.X >= 0 || box.LocalScale.X <= 0)
            return;

        var mirror = new Vector3(-1, 1, 1);
        box.LocalScale *= mirror;
        paizi.LocalScale *= mirror;
    }
}
