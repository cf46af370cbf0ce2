/*
 * Holds the skins of one kind and the saved id of the one in use, where 0 means none. The
 * constructor checks that id against the skin table, because skinList is still empty then; AddSkin
 * and SetDefault fill in the rest. Later choices go through SetSkin, which also announces them.
 */
namespace Bustle.Game.Logic.Skins;

/// <summary>The skins of one kind of workplace, and which of them is in use.</summary>
public sealed class SkinTypeInfo
{
    public const string CUR_SKIN_ID_KEY = "CurSkinID_";

    public SkinTypeInfo(SkinType type)
    {
        this.type = type;
        int saved = LocalSave.GetInt(CUR_SKIN_ID_KEY + type);
        // An id whose row is missing or belongs to another kind counts as unknown. It is reset to
        // 0, which lets SetDefault choose again.
        bool known = saved == 0 || RefSkin.cacheMap.GetValueOrDefault(saved)?.SkinType == type;
        m_curSkinID = known ? saved : Saved.Replace(CUR_SKIN_ID_KEY + type, saved, 0);
    }

    public SkinType type { get; }

    public List<SkinInfo> skinList { get; } = [];

    public int m_curSkinID { get; private set; }

    public int CurSkinID
    {
        get => m_curSkinID;
        set => LocalSave.SetInt(CUR_SKIN_ID_KEY + type, m_curSkinID = value);
    }

    /// <summary>The model of the skin in use.</summary>
    public string ModelName => GetSkinInfo(CurSkinID)?.refSkin.ModelName ?? "";

    public void AddSkin(RefSkin row) => skinList.Add(new SkinInfo(this, row));

    /// <summary>
    /// Sends no message, unlike SetSkin.
    /// </summary>
    public void SetDefault(int skinID)
    {
        if (CurSkinID == 0)
            CurSkinID = skinID;
    }

    public void SetSkin(int skinID)
    {
        if (skinID == CurSkinID)
            return;

        // Stored before the message goes out, so that a listener asking for the current skin gets
        // the new one.
        CurSkinID = skinID;
        Send.SendMsg(SendType.ChangeSkin, type);
    }

    public SkinInfo? GetSkinInfo(int skinID)
    {
        foreach (var skin in skinList)
        {
            if (skin.index == skinID)
                return skin;
        }

        return null;
    }

    /// <summary>
    /// A skin at its top level needs no more experience, so its CanUpgrades is 0 and it is left
    /// out.
    /// </summary>
    public List<SkinInfo> GetUpgradeableSkinOfRarity(SkinRarity rarity) =>
        skinList.FindAll(skin => skin.skinRarity == rarity && skin.CanUpgrades > 0);

    public int CanUseCount() => skinList.Count(skin => skin.HasUnlock());
}
