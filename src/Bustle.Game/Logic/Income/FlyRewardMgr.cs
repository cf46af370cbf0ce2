namespace Bustle.Game.Logic.Income;

/// <summary>Now and then sends a reward flying across the screen, to be had for a video.</summary>
public sealed class FlyRewardMgr : Singleton<FlyRewardMgr>
{
    /// <summary>Seconds of base income in one reward.</summary>
    public const int rewardTime = 300;

    private const int ShortestInterval = 30, LongestInterval = 89;

    private float flyTime;
    private float maxFlyTime = ShortestInterval;

    /// <summary>The reward is on screen.</summary>
    public bool showFly { get; private set; }

    public BigNumber reward { get; private set; } = new(0);

    public void Init() => InitMsg();

    public void Clear() => ClearMsg();

    public void InitMsg() => Send.RegisterMsg(SendType.HideFlyBtn, HideFlyBtn);

    public void ClearMsg() => Send.UnregisterMsg(SendType.HideFlyBtn, HideFlyBtn);

    public void Update()
    {
        if (showFly)
            return;

        flyTime += Clock.Delta;
        if (flyTime < maxFlyTime)
            return;

        (flyTime, maxFlyTime) = (0, ToolMgr.RangeWithMax(ShortestInterval, LongestInterval));
        // A street that earns nothing yet would offer a video for nothing.
        if (CountReward().Number == 0 || !VideoOffer.IsReady)
            return;

        new VideoOffer(Placement.Fly).LogDisplay();
        showFly = true;
        Send.SendMsg(SendType.ShowFlyBtn);
    }

    public BigNumber CountReward() => reward = ToolMgr.RandomOffset(IncomeCashMgr.Instance.GetBaseIncome() * rewardTime);

    /// <summary>Pays the offer that the player was shown, which is the latest unless another is given.</summary>
    public void GetReward(BigNumber? shown = null)
    {
        CurrencyMgr.Instance.AddCoin(WorldMgr.Instance.m_curWorldID, shown ?? reward);
        Send.SendMsg(SendType.CollectEffect);
    }

    private void HideFlyBtn(object[] objs) => showFly = false;
}
