/*
 * Groups the skins by kind and turns the one in use into a multiplier for the workplaces. Init
 * reads the tutorial flag and builds the groups from the skin table; until then the lookups find
 * no kind and the factor is 1. Cards go through AddSkin to the skin itself, which handles its own
 * levels and saving.
 */
namespace Bustle.Game.Logic.Skins;

/// <summary>Keeps the skin collection, and tells the workplaces what their skin multiplies their output by.</summary>
public sealed class SkinMgr : Singleton<SkinMgr>
{
    public const string SKIN_TUTORIAL_KEY = "SkinTutorial";

    /// <summary>Every player starts with one skin of each kind.</summary>
    private const int StartingSkins = 3;

    public OrderedDictionary<SkinType, SkinTypeInfo> typeInfoDic { get; } = [];

    public bool m_skinTutorial { get; private set; }

    /// <summary>The player has followed the hint that leads to the skins.</summary>
    public bool SkinTutorial
    {
        get => m_skinTutorial;
        set => LocalSave.SetBool(SKIN_TUTORIAL_KEY, m_skinTutorial = value);
    }

    public void Init()
    {
        m_skinTutorial = LocalSave.GetBool(SKIN_TUTORIAL_KEY);
        InitDic();
    }

    /// <summary>
    /// Meant to run once: a second run would append each skin to its kind again.
    /// </summary>
    public void InitDic()
    {
        foreach (var row in RefSkin.cacheMap.Values)
        {
            if (!typeInfoDic.TryGetValue(row.SkinType, out var kind))
                typeInfoDic[row.SkinType] = kind = new SkinTypeInfo(row.SkinType);

            kind.AddSkin(row);
            // SetDefault acts only while the kind has no skin in use, so a saved choice stays, and
            // otherwise the first activated row wins.
            if (row.IsActivated == 1)
                kind.SetDefault(row.SkinID);
        }
    }

    public void InitMsg() { }

    public void ClearMsg() { }

    /// <summary>
    /// With a base factor of 2 and an effect factor of 1.5 bound to area 3, area 3 gets 3 and the
    /// others get 2. Without a current skin the result is a neutral 1.
    /// </summary>
    public float GetSkinFactor(SkinType type, int areaID) =>
        GetCurSkinInfo(type) is { } skin ? skin.baseFactor * skin.GetEffectFactor(areaID) : 1;

    public SkinTypeInfo? GetSkinType(SkinType type)
    {
        if (!typeInfoDic.TryGetValue(type, out var kind))
            Log.Error("Not Found SkinType_" + type);
        return kind;
    }

    /// <summary>
    /// Unlike GetSkinType, a missing kind is not logged here and gives an empty list.
    /// </summary>
    public List<SkinInfo> GetTypeList(SkinType type) => typeInfoDic.GetValueOrDefault(type)?.skinList ?? [];

    public SkinInfo? GetSkinInfo(int skinID) =>
        RefSkin.GetRef(skinID) is { } row ? GetSkinType(row.SkinType)?.GetSkinInfo(skinID) : null;

    public SkinInfo? GetCurSkinInfo(SkinType type) => GetSkinType(type) is { } kind ? kind.GetSkinInfo(kind.CurSkinID) : null;

    /// <summary>
    /// Cards for an id that has no skin are dropped without an error.
    /// </summary>
    public void AddSkin(int skinID, int count) => GetSkinInfo(skinID)?.AddExp(count);

    /// <summary>The skins of a rarity that can still use cards, of one kind or (null) of all.</summary>
    public List<SkinInfo> GetAllUpgradeableSkinOfRarity(SkinRarity rarity, SkinType? skinType) =>
    [
        .. typeInfoDic.Values
            .Where(kind => skinType == null || kind.type == skinType)
            .SelectMany(kind => kind.GetUpgradeableSkinOfRarity(rarity)),
    ];

    public Dictionary<SkinRarity, List<SkinInfo>> GetRarityTotalUpgradeable(SkinType? skinType) =>
        EnumHelper<SkinRarity>.Iterator.ToDictionary(rarity => rarity, rarity => GetAllUpgradeableSkinOfRarity(rarity, skinType));

    public int GetTotalCanUseCount() => typeInfoDic.Values.Sum(kind => kind.CanUseCount());

    /// <summary>
    /// Three unlocked skins are not enough; the fourth makes the hint appear, until SkinTutorial is
    /// set.
    /// </summary>
    public bool CanShowTutorial() => !SkinTutorial && GetTotalCanUseCount() > StartingSkins;
}
