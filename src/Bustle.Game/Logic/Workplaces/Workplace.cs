namespace Bustle.Game.Logic.Workplaces;

/// <summary>What a store, the lessor and the transport line have in common: levels bought with cash, and a manager.</summary>
public abstract partial class Workplace
{
    /// <summary>A free level-up is worth this many seconds of base income.</summary>
    private const double FreeLevelUpSeconds = 300;

    /// <summary>The share of one level's price that is enough to get it for free.</summary>
    private const float FreeLevelUpLeastShare = 0.33f;

    private const int DefaultBonusReward = 2;

    private readonly string levelKey;
    private readonly string managerKey;

    /// <remarks>The derived constructor must end with <see cref="Restore"/>.</remarks>
    protected Workplace(RefArea refArea, string levelKey, string managerKey, int firstLevel, int maxLevel)
    {
        this.refArea = refArea;
        this.levelKey = levelKey;
        this.managerKey = managerKey;
        this.maxLevel = maxLevel;
        Area = AreaMgr.Instance.AreaDic[refArea.AreaID];
        m_lv = LocalSave.GetInt(levelKey, firstLevel, firstLevel, maxLevel);
    }

    public RefArea refArea { get; }

    public int areaID => refArea.AreaID;

    public int m_lv { get; private set; }

    public int Level
    {
        get => m_lv;
        set => LocalSave.SetInt(levelKey, m_lv = value);
    }

    public int maxLevel { get; }

    /// <summary>The price of the next level, before the manager's discount.</summary>
    public BigNumber Cost { get; private set; } = new(0);

    /// <summary>The area's prestige factor.</summary>
    public float factor { get; private set; } = 1;

    public float difficulty => refArea.Difficulty;

    /// <summary>The last bonus level passed; 0 before the first.</summary>
    public int preBonusLv { get; private set; }

    /// <summary>The next bonus level; the last one, once all are passed.</summary>
    public int nextBonusLv { get; private set; }

    /// <summary>Super cash for each bonus level.</summary>
    public int perBouns { get; private set; }

    /// <summary>The kind of skin that dresses this workplace and multiplies its output.</summary>
    public abstract SkinType SkinKind { get; }

    /// <summary>What a video multiplies the super cash of a bonus level by.</summary>
    public virtual int BonusVideoMultiple => 2;

    protected AreaInfo Area { get; }

    protected abstract IReadOnlyList<int> BonusLevels { get; }

    public bool IsThisArea() => areaID == AreaMgr.Instance.m_curAreaID;

    public bool IsMax() => Level >= maxLevel;

    /// <summary>The price of a level in this area, before the manager's discount; 0 past the table.</summary>
    public BigNumber GetCost(int lv) => GetTableCost(lv)?.Times(difficulty) ?? new BigNumber(0);

    public abstract BigNumber GetCapacity(int lv);

    /// <summary>Coins a second at a level, without manager skills or boosts.</summary>
    public abstract BigNumber TotalGain(int lv);

    /// <summary>What the next <paramref name="num"/> levels cost, as far as there are any.</summary>
    public BigNumber CountCost(int num)
    {
        var sum = new BigNumber(0);
        for (int step = 1; step <= LevelsWithin(num); step++)
            sum.Add(GetCost(Level + step));
        return sum.Times(mgrCostFactor);
    }

    public virtual bool CanLvUp(int num) => CurrencyMgr.Instance.CanAfford(refArea.WorldID, CountCost(num));

    public void LevelUp(int num)
    {
        if (LevelsWithin(num) == 0 || !CurrencyMgr.Instance.MinusCoin(refArea.WorldID, CountCost(num)))
            return;

        AddLv(num);
        OnLevelsBought();
    }

    /// <summary>Adds levels without payment, up to the top level.</summary>
    public void AddLv(int num)
    {
        int levels = LevelsWithin(num);
        if (levels == 0)
            return;

        RaiseLevel(levels);
        if (CheckBonusCount(Level) is > 0 and var count)
            BigUpgradeWindow.Instance.OpenWindow(perBouns, count, BonusVideoMultiple);
        CheckBonusLv();
        AnnounceLevel();
        SettingsMgr.Instance.Vibrate(VibrateType.Little);
    }

    public int GetFreeLevelUpCount()
    {
        if (IsMax())
            return 0;

        var budget = IncomeCashMgr.Instance.GetBaseIncome() * FreeLevelUpSeconds;
        int count = 0;
        while (Level + count < maxLevel && GetCost(Level + count + 1) is var price && budget >= price)
        {
            budget.Minus(price);
            count++;
        }

        return count == 0 && Ratio(budget, Cost) >= FreeLevelUpLeastShare ? 1 : count;
    }

    public void FreeLevelUp() => AddLv(GetFreeLevelUpCount());

    /// <summary>How many bonus levels not yet paid for lie at or below a level.</summary>
    public int CheckBonusCount(int lv) => BonusLevels.Count(bonus => preBonusLv < bonus && bonus <= lv);

    public void CheckBonusLv()
    {
        (preBonusLv, nextBonusLv) = (0, 0);
        foreach (int bonus in BonusLevels)
        {
            nextBonusLv = bonus;
            if (Level < bonus)
                return;
            preBonusLv = bonus;
        }
    }

    /// <summary>Recomputes every figure from the level and the factors.</summary>
    public void SetData()
    {
        Cost = GetCost(Level + 1);
        SetFigures();
    }

    /// <summary>One amount divided by another, such as coins by coins a second; 0 when there is nothing to divide by.</summary>
    internal static double Ratio(BigNumber amount, BigNumber per) => per.Number > 0 ? amount.ToDouble() / per.ToDouble() : 0;

    /// <summary>Coins a second, when <paramref name="amount"/> comes in every <paramref name="seconds"/>.</summary>
    protected static BigNumber PerSecond(BigNumber amount, double seconds) => new(seconds > 0 ? amount.ToDouble() / seconds : 0);

    /// <summary>A table amount with the prestige and skin factors on it; 0 past the table.</summary>
    protected BigNumber Output(BigNumber? amount) =>
        amount?.Times(factor).Times(SkinMgr.Instance.GetSkinFactor(SkinKind, areaID)) ?? new BigNumber(0);

    /// <summary>Picks up the saved manager and works out the figures.</summary>
    protected void Restore()
    {
        RestoreManager();
        StartFromLevel();
    }

    /// <summary>The share of a prestige that all workplaces have: no manager, and the area's new factors.</summary>
    protected void Restart(int level)
    {
        Level = level;
        HoldManager(0);
        StartFromLevel();
    }

    protected virtual void RaiseLevel(int levels)
    {
        Level += levels;
        SetData();
    }

    protected virtual void OnLevelsBought() { }

    /// <returns>A new amount; null past the table.</returns>
    protected abstract BigNumber? GetTableCost(int lv);

    protected abstract int GetBonusReward(RefSuperCash rewards);

    protected abstract void SetFigures();

    protected abstract void AnnounceLevel();

    private int LevelsWithin(int num) => Math.Clamp(num, 0, maxLevel - Level);

    private void StartFromLevel()
    {
        factor = Area.factor;
        perBouns = Area.GetRefSuperCash() is { } rewards ? GetBonusReward(rewards) : DefaultBonusReward;
        CheckBonusLv();
        SetMgrFactor();
    }
}
