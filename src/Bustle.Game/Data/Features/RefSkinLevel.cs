namespace Bustle.Game.Data;

/// <summary>One level of one skin; level 0 is a skin not owned yet.</summary>
public sealed class RefSkinLevel : RefRow<RefSkinLevel>
{
    /// <summary>Skin, then level.</summary>
    public static readonly OrderedDictionary<int, Dictionary<int, RefSkinLevel>> dic = [];

    public int Index { get; private set; }

    public int SkinID { get; private set; }

    public int SkinLevel { get; private set; }

    /// <summary>The cards that lead here from the level below.</summary>
    public int Exp { get; private set; }

    public float ProductionFactor { get; private set; }

    public float SecondaryEffectFactor { get; private set; }

    /// <summary>Null, without a log, when there is no such row.</summary>
    public static RefSkinLevel? GetRef(int skinID, int level) => dic.Find(skinID, level);

    public override string GetFirstKeyName() => nameof(Index);

    public override void LoadByLine(TableLine cells, int lineNumber)
    {
        base.LoadByLine(cells, lineNumber);
        Index = GetInt(nameof(Index));
        SkinID = GetInt(nameof(SkinID));
        SkinLevel = GetInt(nameof(SkinLevel));
        Exp = GetInt(nameof(Exp));
        ProductionFactor = GetFloat(nameof(ProductionFactor));
        SecondaryEffectFactor = GetFloat(nameof(SecondaryEffectFactor));

        dic.Group(SkinID).Add(SkinLevel, this);
    }

    protected internal override void ClearIndexes() => dic.Clear();
}
