namespace Bustle.Game.Features.Chests;

/// <summary>One kind of chest: what it holds, what it costs and how many of it the player has.</summary>
public sealed class ChestInfo
{
    public const string CHEST_COUNT_KEY = "ChestCount_";

    private const string IconPrefix = "chest/chest_";
    private const int TutorialSkinID = 10;

    private int m_chestCount;

    public ChestInfo(int id)
    {
        index = id;
        m_chestCount = Saved.Count(CHEST_COUNT_KEY + id);
        SetData();
    }

    public int index { get; }

    public ChestType chestType => (ChestType)index;

    public int ChestCount
    {
        get => m_chestCount;
        set => LocalSave.SetInt(CHEST_COUNT_KEY + index, m_chestCount = value);
    }

    /// <summary>A <see cref="SkinRarity"/>.</summary>
    public int ChestRarity { get; private set; }

    public int SuperCashCost { get; private set; }

    /// <summary>The skin whose card the tutorial chest holds.</summary>
    public int PartID { get; private set; }

    /// <summary>The cards in the chest.</summary>
    public int PartCount { get; private set; }

    /// <summary>How many different skins the cards go to.</summary>
    public int DifferentPartAmount { get; private set; }

    /// <summary>In percent.</summary>
    public int ShownLegendaryChance { get; private set; }

    // Cards, then different skins, by rarity: what a target chest aims for, and the least that a normal one promises.
    public int CommonParts { get; private set; }

    public int RareParts { get; private set; }

    public int EpicParts { get; private set; }

    public int LegendaryParts { get; private set; }

    public int UniqueCommonParts { get; private set; }

    public int UniqueRareParts { get; private set; }

    public int UniqueEpicParts { get; private set; }

    public int UniqueLegendaryParts { get; private set; }

    /// <summary>The cards of the last opening, until they have been shown.</summary>
    public List<SkinGain> gainList { get; private set; } = [];

    public string iconStr { get; private set; } = IconPrefix + 1;

    /// <summary>The type of a target chest's cards.</summary>
    public SkinType skinType { get; private set; } = SkinType.Store;

    public string chestName { get; private set; } = "Chest";

    public RarityAmounts Parts => new(CommonParts, RareParts, EpicParts, LegendaryParts);

    public RarityAmounts UniqueParts => new(UniqueCommonParts, UniqueRareParts, UniqueEpicParts, UniqueLegendaryParts);

    private bool IsNormal => chestType is >= ChestType.Common and <= ChestType.Legendary;

    public bool CanBuy() => CurrencyMgr.Instance.SuperCash >= new BigNumber(SuperCashCost);

    public void AddChest(int count, bool showTip)
    {
        ChestCount += count;
        ChestMgr.Instance.GetCanUseList();
        if (showTip)
            TipCtrl.Instance.SaveTip("You Get:", "Chest", iconStr, "");
        EventLogMgr.Instance.Log_Event("GetChest", chestName, "ChestType");
    }

    /// <summary>Flies chests from the middle of the screen to the HUD's chest button.</summary>
    public void FlyToHud(int count)
    {
        var hud = MainWindow.Instance;
        GainCoinCtrl.Instance.ShowFlyEffect(iconStr, hud.Node.Position, hud.btnChest.Node.Position, count);
    }

    /// <summary>Opens one chest and gives its cards to the skins.</summary>
    /// <returns>False when there is none or its roll fails; the stock is then as it was.</returns>
    public bool Open()
    {
        if (ChestCount <= 0)
        {
            Log.Error("Cant Open! Not much chest_" + index);
            return false;
        }

        if (Roll() is not { } gains)
            return false;

        ChestCount--;
        GetReward(gains);
        ChestMgr.Instance.GetCanUseList();
        return true;
    }

    public void ClearGain() => gainList.Clear();

    private List<SkinGain>? Roll()
    {
        if (chestType == ChestType.Tutorial)
            return SkinMgr.Instance.GetSkinInfo(PartID) is { } skin ? [new SkinGain(skin, PartCount)] : null;
        if (IsNormal)
            return NormalChestMgr.Instance.GetReward(chestType);
        return TargetChestMgr.SkinTypeOf(chestType) != null ? TargetChestMgr.Instance.GetReward(chestType) : [];
    }

    private void GetReward(List<SkinGain> gains)
    {
        gainList = gains;
        foreach (var gain in gainList)
            gain.SkinInfo.AddExp(gain.Amount);
        Send.SendMsg(SendType.ChestGain);
    }

    private void SetData()
    {
        if (chestType == ChestType.Tutorial)
            (PartID, PartCount) = (TutorialSkinID, 1);
        else if (IsNormal && RefChest.GetRef(index) is { } row)
            SetChestData(row);
        else if (TargetChestMgr.SkinTypeOf(chestType) is { } type && RefTargetChest.GetRef(index) is { } targetRow)
            SetTargetChestData(targetRow, type);
    }

    private void SetChestData(RefChest row)
    {
        ChestRarity = row.ChestID;
        SuperCashCost = row.SuperCashCost;
        PartCount = row.PartsInChest;
        DifferentPartAmount = row.DifferentPartsAmount;
        ShownLegendaryChance = row.ShownLegendaryChance;
        (RareParts, EpicParts, LegendaryParts) = chestType switch
        {
            ChestType.Legendary => (14, 2, 1),
            ChestType.Epic => (5, 1, 0),
            ChestType.Rare => (2, 0, 0),
            _ => (0, 0, 0),
        };

        // Each promised rarity is at least one skin.
        UniqueRareParts = Math.Min(RareParts, 1);
        UniqueEpicParts = Math.Min(EpicParts, 1);
        UniqueLegendaryParts = Math.Min(LegendaryParts, 1);
        UniqueCommonParts = DifferentPartAmount - UniqueRareParts - UniqueEpicParts - UniqueLegendaryParts;
        iconStr = IconPrefix + row.ChestID;
        chestName = $"{chestType} Chest";
    }

    private void SetTargetChestData(RefTargetChest row, SkinType type)
    {
        ChestRarity = row.ChestRarity;
        SuperCashCost = row.SuperCashCost;
        (CommonParts, RareParts, EpicParts, LegendaryParts) = (row.CommonParts, row.RareParts, row.EpicParts, row.LegendaryParts);
        (UniqueCommonParts, UniqueRareParts) = (row.UniqueCommonParts, row.UniqueRareParts);
        (UniqueEpicParts, UniqueLegendaryParts) = (row.UniqueEpicParts, row.UniqueLegendaryParts);
        PartCount = Parts.Total;
        DifferentPartAmount = UniqueParts.Total;
        skinType = type;
        iconStr = IconPrefix + type;
        chestName = $"{(SkinRarity)ChestRarity} {type} Chest";
    }
}
