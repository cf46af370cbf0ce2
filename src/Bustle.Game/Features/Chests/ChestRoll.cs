namespace Bustle.Game.Features.Chests;

/// <summary>What every roll does: see what the skins can use, share out the cards by rarity, then pick the skins.</summary>
public abstract class ChestRoll<T> : Singleton<T> where T : class, new()
{
    protected static IReadOnlyList<SkinRarity> _allRarities => EnumHelper<SkinRarity>.Iterator;

    /// <summary>The other rarities: the lower ones from the nearest down, then the higher ones from the nearest up.</summary>
    public static IEnumerable<SkinRarity> SortedRarityFillOrder(SkinRarity rarity) =>
        _allRarities.Where(other => other < rarity).Reverse().Concat(_allRarities.Where(other => other > rarity));

    /// <summary>The cards of one chest, one entry a skin. Null, with an error logged, when the tables allow no result.</summary>
    public List<SkinGain>? GetReward(ChestType type)
    {
        var skinType = TargetChestMgr.SkinTypeOf(type);
        RarityAmounts capacity = default, skinCount = default;
        foreach (var (rarity, skins) in SkinMgr.Instance.GetRarityTotalUpgradeable(skinType))
        {
            capacity[rarity] = skins.Sum(skin => skin.CanUpgrades);
            skinCount[rarity] = skins.Count;
        }

        return GetSkinsPerRarity(type, capacity) is { } cards
            ? GetAwardedSkins(cards, GetUniqueSkinsPerRarity(type, cards, skinCount), skinType)
            : null;
    }

    /// <summary>The cards of each rarity, given how many its skins can still use; null when the roll fails.</summary>
    public abstract RarityAmounts? GetSkinsPerRarity(ChestType type, RarityAmounts capacity);

    /// <summary>How many different skins of each rarity get cards, given how many there are.</summary>
    public abstract RarityAmounts GetUniqueSkinsPerRarity(ChestType type, RarityAmounts cards, RarityAmounts skinCount);

    /// <summary>Picks the skins and deals the cards among them; null when there are cards but no skin to give them to.</summary>
    public List<SkinGain>? GetAwardedSkins(RarityAmounts cards, RarityAmounts uniqueSkins, SkinType? skinType)
    {
        List<SkinGain> gains = [];
        foreach (var rarity in _allRarities.Where(rarity => cards[rarity] > 0 && uniqueSkins[rarity] > 0))
        {
            var chosen = GetAwardedSkinOfRarity(rarity, uniqueSkins[rarity], skinType).ConvertAll(skin => new SkinGain(skin, 1));
            Deal(cards[rarity] - chosen.Count, chosen);
            gains.AddRange(chosen);
        }

        // The cards of a rarity that got no skin go to the lowest rarity that got one.
        int surplus = cards.Total - gains.Sum(gain => gain.Amount);
        if (surplus > 0 && gains.Count == 0)
        {
            Log.Error($"The chest has no skin to give its {surplus} cards to.");
            return null;
        }

        Deal(surplus, gains.FindAll(gain => gain.SkinInfo.skinRarity == gains[0].SkinInfo.skinRarity));
        return [.. Shuffled(gains)];
    }

    public List<SkinInfo> GetAwardedSkinOfRarity(SkinRarity rarity, int uniqueSkin, SkinType? skinType) =>
        [.. Shuffled(SkinMgr.Instance.GetAllUpgradeableSkinOfRarity(rarity, skinType)).Take(uniqueSkin)];

    protected static ChestInfo Chest(ChestType type) =>
        ChestMgr.Instance.GetInfo(type) ?? throw new ArgumentException($"There is no chest {type}.", nameof(type));

    private static void Deal(int cards, List<SkinGain> among)
    {
        for (int dealt = 0; dealt < cards && among.Count > 0; dealt++)
            among[Dice.Range(0, among.Count)].Amount++;
    }

    private static IEnumerable<TItem> Shuffled<TItem>(List<TItem> items) => items.OrderBy(_ => Dice.Range(0, int.MaxValue));
}
