namespace Bustle.Game.Logic.Skins;

/// <summary>One skin: the level that its cards have raised it to, and the factors of that level.</summary>
public sealed class SkinInfo
{
    public const string LEVEL_KEY = "SkinLevel_";
    public const string EXP_KEY = "SkinExp_";

    public SkinInfo(SkinTypeInfo typeInfo, RefSkin refSkin)
    {
        this.typeInfo = typeInfo;
        this.refSkin = refSkin;
        m_lv = LocalSave.GetInt(LEVEL_KEY + index, 0, 0, refSkin.MaxLevel);
        m_exp = Saved.Count(EXP_KEY + index);
        if (Level == 0 && refSkin.IsActivated == 1)
            Level = 1;
        SetLvInfo();
        SpendExp();
    }

    public SkinTypeInfo typeInfo { get; }

    public RefSkin refSkin { get; }

    public RefSkinLevel? refSkinLevel { get; private set; }

    public int index => refSkin.SkinID;

    public SkinRarity skinRarity => (SkinRarity)refSkin.Rarity;

    public int m_lv { get; private set; }

    /// <summary>0 until the skin is unlocked.</summary>
    public int Level
    {
        get => m_lv;
        set => LocalSave.SetInt(LEVEL_KEY + index, m_lv = value);
    }

    public int m_exp { get; private set; }

    public int CurExp
    {
        get => m_exp;
        set => LocalSave.SetInt(EXP_KEY + index, m_exp = value);
    }

    /// <summary>The experience that the next level needs; at the top, what the last one needed.</summary>
    public int maxExp { get; private set; } = 10;

    /// <summary>The experience that the skin can still use, as of its last change of level.</summary>
    public int CanUpgrades { get; private set; }

    public float baseFactor => refSkinLevel?.ProductionFactor ?? 1;

    public float effectFactor => refSkinLevel?.SecondaryEffectFactor ?? 1;

    public int effectID => refSkin.SecondaryEffectId;

    /// <summary>The one area in which <see cref="effectFactor"/> applies; 0 for every area.</summary>
    public int effectWorldID => refSkin.SecondaryEffectTargetId;

    public bool HasUnlock() => Level > 0;

    public bool IsMax() => Level >= refSkin.MaxLevel;

    public bool IsCurSkin() => index == typeInfo.CurSkinID;

    public float GetEffectFactor(int areaID) => effectWorldID == 0 || effectWorldID == areaID ? effectFactor : 1;

    public Color GetRarityColor() => ToolMgr.HtmlToColor(skinRarity switch
    {
        SkinRarity.Rare => "69A3FF",
        SkinRarity.Epic => "EE42EB",
        SkinRarity.Legendary => "FFBB3A",
        _ => "FFFFFF",
    });

    public void Use() => typeInfo.SetSkin(index);

    public void SetLvInfo()
    {
        refSkinLevel = RefSkinLevel.GetRef(index, Level);
        maxExp = RefSkinLevel.GetRef(index, Math.Min(Level + 1, refSkin.MaxLevel))?.Exp ?? maxExp;
        CanUpgrades = GetRemaining();
    }

    public int GetRemaining()
    {
        int needed = 0;
        for (int level = Level + 1; level <= refSkin.MaxLevel; level++)
            needed += RefSkinLevel.GetRef(index, level)?.Exp ?? 0;
        return Math.Max(needed - CurExp, 0);
    }

    public void AddExp(int exp)
    {
        if (IsMax())
            return;

        int levelBefore = Level;
        CurExp += exp;
        SpendExp();

        // The workplaces keep their figures until they hear of a change.
        if (Level != levelBefore && IsCurSkin())
            Send.SendMsg(SendType.ChangeSkin, typeInfo.type);
    }

    private void SpendExp()
    {
        while (CurExp >= maxExp && !IsMax())
        {
            CurExp -= maxExp;
            Level++;
            SetLvInfo();
        }
    }
}
