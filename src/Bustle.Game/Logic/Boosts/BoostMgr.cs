namespace Bustle.Game.Logic.Boosts;

/// <summary>Keeps the backpack of boosts and their timers, and the multiple that they put on all income.</summary>
public sealed partial class BoostMgr : Singleton<BoostMgr>
{
    private const string PlainIcon = "boost_1";

    public List<BoostInfo> boostList { get; } = [];

    /// <summary>One timer for each <see cref="BoostType"/>, in order.</summary>
    public List<BoostTime> timeList { get; } = [];

    /// <summary>The sum of the running multiples; 1 when none runs.</summary>
    public float totalMul { get; private set; } = 1;

    /// <summary>The running boost that ends first.</summary>
    public BoostTime? minBoostTime { get; private set; }

    public void Init()
    {
        InitList();
        InitBoostShop();
        InitLimitBoosts();
        GetTotalMul();
    }

    public void InitMsg() { }

    public void ClearMsg() { }

    public void Update()
    {
        foreach (var timer in timeList)
            timer.Update();
        if (Keyboard.WasPressed(Key.O))
            RandomAdd();
    }

    public void AddTime(BoostType type, long seconds) => timeList[(int)type].AddTime(seconds);

    public void GetTotalMul()
    {
        float sum = timeList.Where(timer => timer.inUse).Sum(timer => timer.multiple);
        totalMul = sum > 0 ? sum : 1;
        GetMinTime();
    }

    public void GetMinTime() => minBoostTime = timeList.Where(timer => timer.inUse).MinBy(timer => timer.TotalTime);

    /// <summary>The boosts that were running when the game was last left, the shortest first.</summary>
    public List<(float Multiple, long Seconds)> GetUseTimeDic() =>
    [
        .. timeList
            .Select(timer => (timer.multiple, Seconds: timer.GetChange()))
            .Where(boost => boost.Seconds > 0)
            .OrderBy(boost => boost.Seconds),
    ];

    public BoostInfo? GetInfo(int index) => boostList.Find(boost => boost.index == index);

    public void AddBoost(int index, bool showTip) => GetInfo(index)?.Add(showTip);

    public List<BoostInfo> GetBackpackList() => boostList.FindAll(boost => boost.BoostBackpack > 0);

    public void RandomAdd() => boostList[Dice.Range(0, boostList.Count)].Add(false);

    /// <summary>The icon of the boost whose multiple is nearest to a total.</summary>
    public string GetSimilarIcon(float multiple)
    {
        string icon = PlainIcon;
        for (int i = 1; i < timeList.Count && Distance(i) < Distance(i - 1); i++)
            icon = timeList[i].iconStr;
        return icon;

        float Distance(int timer) => Math.Abs(timeList[timer].multiple - multiple);
    }

    public void OnQuitGame()
    {
        foreach (var timer in timeList)
            timer.QuitGame();
    }

    private void InitList()
    {
        boostList.AddRange(RefBoost.cacheMap.Values.Select(row => new BoostInfo(row)));
        timeList.AddRange(Enum.GetValues<BoostType>().Select(type => new BoostTime(type)));
        limitBoostList.AddRange(Enumerable.Range(0, limitCount).Select(slot => new ShopLimitTimeBoost(slot)));
    }
}
