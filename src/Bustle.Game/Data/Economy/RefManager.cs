namespace Bustle.Game.Data;

/// <summary>A manager who can be hired.</summary>
public sealed class RefManager : RefRow<RefManager>
{
    /// <summary>The managers of each post, in file order.</summary>
    public static readonly Dictionary<ManagerPost, List<RefManager>> postDic = [];

    public int ManagerID { get; private set; }

    /// <summary>Shown without translation.</summary>
    public string Name { get; private set; } = "";

    public int GenderId { get; private set; }

    /// <summary>A <see cref="ManagerRarity"/>.</summary>
    public int RarityID { get; private set; }

    /// <summary>A <see cref="ManagerSkill"/>.</summary>
    public int EffectID { get; private set; }

    public ManagerPost Post { get; private set; }

    /// <summary>The skill's factor while it is active: on a price, for the cost skills.</summary>
    public float ValueX { get; private set; }

    public int ActiveTime { get; private set; }

    public int Cooldown { get; private set; }

    /// <summary>1 if a hire can draw this manager.</summary>
    public int CanPurchase { get; private set; }

    /// <summary>The hire, counted from 1, at which this manager is preferred.</summary>
    public int ManagerBuyOrder { get; private set; }

    public override string GetFirstKeyName() => nameof(ManagerID);

    public override void LoadByLine(TableLine cells, int lineNumber)
    {
        base.LoadByLine(cells, lineNumber);
        ManagerID = GetInt(nameof(ManagerID));
        Name = GetString(nameof(Name));
        GenderId = GetInt(nameof(GenderId));
        RarityID = GetInt(nameof(RarityID));
        EffectID = GetInt(nameof(EffectID));
        Post = GetEnum<ManagerPost>(nameof(Post));
        ValueX = GetFloat(nameof(ValueX));
        ActiveTime = GetInt(nameof(ActiveTime));
        Cooldown = GetInt(nameof(Cooldown));
        CanPurchase = GetInt(nameof(CanPurchase));
        ManagerBuyOrder = GetInt(nameof(ManagerBuyOrder));

        postDic.Group(Post).Add(this);
    }

    protected internal override void ClearIndexes() => postDic.Clear();
}
