namespace Bustle.Game.Data;

/// <summary>A collectible look for the customers, the transporter or the lessor.</summary>
public sealed class RefSkin : RefRow<RefSkin>
{
    public int SkinID { get; private set; }

    /// <summary>Shown without translation.</summary>
    public string SkinName { get; private set; } = "";

    public SkinType SkinType { get; private set; }

    public int MaxLevel { get; private set; }

    /// <summary>1 marks the default skin of its type.</summary>
    public int IsActivated { get; private set; }

    /// <summary>A <see cref="SkinRarity"/>.</summary>
    public int Rarity { get; private set; }

    /// <summary>0 for none.</summary>
    public int SecondaryEffectId { get; private set; }

    /// <summary>The area where the secondary factor applies, or 0 for all.</summary>
    public int SecondaryEffectTargetId { get; private set; }

    /// <summary>Names both the model and the portrait under "skin/".</summary>
    public string ModelName { get; private set; } = "";

    public override string GetFirstKeyName() => nameof(SkinID);

    public override void LoadByLine(TableLine cells, int lineNumber)
    {
        base.LoadByLine(cells, lineNumber);
        SkinID = GetInt(nameof(SkinID));
        SkinName = GetString(nameof(SkinName));
        SkinType = GetEnum<SkinType>(nameof(SkinType));
        MaxLevel = GetInt(nameof(MaxLevel));
        IsActivated = GetInt(nameof(IsActivated));
        Rarity = GetInt(nameof(Rarity));
        SecondaryEffectId = GetInt(nameof(SecondaryEffectId));
        SecondaryEffectTargetId = GetInt(nameof(SecondaryEffectTargetId));
        ModelName = GetString(nameof(ModelName));
    }
}
