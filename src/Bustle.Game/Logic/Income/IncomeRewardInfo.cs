namespace Bustle.Game.Logic.Income;

/// <summary>The bar that one area's stores fill with their takings, and the bonus that it pays when full.</summary>
public sealed class IncomeRewardInfo
{
    public const string PROGRESS_KEY = "IncomeReward_";

    /// <summary>Seconds of the stores' income that fill the bar, and that it pays.</summary>
    private const float fillTime = 60, rewardTime = 30;

    public IncomeRewardInfo(int areaID)
    {
        this.areaID = areaID;
        m_progress = LocalSave.GetFloat(PROGRESS_KEY + areaID);
        if (m_progress < 0)
        {
            LocalSave.ReportUnreadable(PROGRESS_KEY + areaID, m_progress);
            progress = 0;
        }

        SetData();
    }

    public int areaID { get; }

    public float m_progress { get; private set; }

    /// <summary>The filled share; the cycle that fills the bar may carry it a little past 1.</summary>
    public float progress
    {
        get => m_progress;
        set => LocalSave.SetFloat(PROGRESS_KEY + areaID, m_progress = value);
    }

    public BigNumber curNum { get; private set; } = new(0);

    public BigNumber maxNum { get; private set; } = new(0);

    /// <summary>What a video multiplies the bonus by.</summary>
    public float adMul => 10;

    public bool canGetReward => progress >= 1;

    /// <summary>The bar's size follows the stores, while its filled share stays.</summary>
    public void SetData()
    {
        maxNum = StoreMgr.Instance.GetTotalGain(areaID, true) * fillTime;
        curNum = maxNum * progress;
    }

    public void Add(BigNumber value)
    {
        if (canGetReward || maxNum.Number <= 0)
            return;

        progress = (float)(curNum.Add(value) / maxNum).ToDouble();
        Announce();
    }

    public BigNumber GetReward() => maxNum * (rewardTime / fillTime);

    public void Collect(bool isAD)
    {
        CurrencyMgr.Instance.AddCoin(WorldMgr.Instance.m_curWorldID, GetReward() * (isAD ? adMul : 1));
        Send.SendMsg(SendType.CollectEffect);
        Reset();
    }

    public void Reset()
    {
        progress = 0;
        SetData();
        Announce();
    }

    private void Announce()
    {
        if (areaID == AreaMgr.Instance.m_curAreaID)
            Send.SendMsg(SendType.RefreshIncomReward);
    }
}
