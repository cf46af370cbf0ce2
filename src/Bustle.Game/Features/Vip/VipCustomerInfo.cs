namespace Bustle.Game.Features.Vip;

/// <summary>One area's VIP, who comes when a video can be shown and waits with a small reward and a big one.</summary>
public sealed class VipCustomerInfo(int areaID)
{
    /// <summary>Seconds of base income in the reward for a video.</summary>
    public const int adRewardTime = 300;

    /// <summary>Seconds of base income in the plain reward.</summary>
    public const int rewardTime = 30;

    /// <summary>Seconds between two looks for a video.</summary>
    private const float spawnTime = 60;

    /// <summary>Seconds that the walk in takes, and the walk out.</summary>
    private const float maxTime = 10;

    private float curTime;

    public int areaID { get; } = areaID;

    public VipCustomerState state { get; private set; }

    public float progress { get; private set; }

    public bool isADReward { get; private set; }

    /// <summary>The player has not seen this visit yet.</summary>
    public bool canLogDisplay { get; set; }

    /// <summary>The big reward on offer; afterwards, what was paid.</summary>
    public BigNumber reward { get; private set; } = new(0);

    public bool IsThisArea() => areaID == AreaMgr.Instance.m_curAreaID;

    public bool CanClick() => state == VipCustomerState.Idle;

    public void Update()
    {
        switch (state)
        {
            case VipCustomerState.Spawn when HasPassed(spawnTime) && VideoOffer.IsReady:
                (state, isADReward, canLogDisplay) = (VipCustomerState.Walk, false, true);
                break;
            case VipCustomerState.Walk when HasPassed(maxTime):
                ChangeWaiting(VipCustomerState.Idle);
                break;
            case VipCustomerState.Leave when HasPassed(maxTime):
                (state, canLogDisplay) = (VipCustomerState.Spawn, false);
                break;
        }

        if (state == VipCustomerState.Spawn)
            return;

        progress = state == VipCustomerState.Idle ? 1 : curTime / maxTime;
        if (IsThisArea())
            Send.SendMsg(SendType.VipCustomerMove, state, progress, isADReward, canLogDisplay);
    }

    public void Click()
    {
        if (!CanClick())
            return;

        CountReward();
        WindowMgr.Instance.OpenWindow<VipCustomerWindow>();
    }

    public void CountReward() => reward = ToolMgr.RandomOffset(IncomeCashMgr.Instance.GetBaseIncome() * adRewardTime);

    public BigNumber GetReward(int time) => reward * (time / (float)adRewardTime);

    /// <summary>Pays, once a visit, and sends the VIP away.</summary>
    public void Collect(bool isAD)
    {
        if (!CanClick())
            return;

        isADReward = isAD;
        reward = GetReward(isAD ? adRewardTime : rewardTime);
        CurrencyMgr.Instance.AddCoin(WorldMgr.Instance.m_curWorldID, reward);
        Send.SendMsg(SendType.CollectEffect);
        Leave();
    }

    public void Leave() => ChangeWaiting(VipCustomerState.Leave);

    /// <summary>Counts this frame, and starts again from 0 when the time is up.</summary>
    private bool HasPassed(float seconds)
    {
        curTime += Clock.Delta;
        if (curTime < seconds)
            return false;

        curTime = 0;
        return true;
    }

    private void ChangeWaiting(VipCustomerState next)
    {
        state = next;
        if (IsThisArea())
            Send.SendMsg(SendType.ShowBtnVip);
    }
}
