namespace Bustle.Game.Features.StoreGifts;

/// <summary>The gift of one store, which fills over five minutes of play and holds half a minute of the store's income.</summary>
public sealed class StoreGiftInfo
{
    public const string GIFT_TIME_KEY = "StoreGiftTime_";
    public const string AUTO_GIFT_TIME_KEY = "AutoGiftTime_";
    public const float maxGiftTime = 300;
    public const float maxAutoTime = 3600;

    /// <summary>The gift's share of what the store earns while it fills.</summary>
    private const double GiftShare = 0.1;

    private readonly StoreInfo? storeInfo;
    private float m_giftTime;
    private float m_autoTime;

    public StoreGiftInfo(int areaID, int storeID)
    {
        (this.areaID, this.storeID) = (areaID, storeID);
        m_giftTime = Load(GIFT_TIME_KEY, maxGiftTime);
        canGet = m_giftTime >= maxGiftTime;
        m_autoTime = Load(AUTO_GIFT_TIME_KEY, maxAutoTime);
        isAuto = m_autoTime > 0;
        storeInfo = StoreMgr.Instance.GetStoreInfo(areaID, storeID);
        CountReward();
    }

    public int areaID { get; }

    public int storeID { get; }

    /// <summary>Seconds of fill so far. Setting it saves it; the ticks in between are not saved.</summary>
    public float GiftTime
    {
        get => m_giftTime;
        set => LocalSave.SetFloat(KeyOf(GIFT_TIME_KEY), m_giftTime = value);
    }

    /// <summary>Seconds of automatic collection left, saved in the same way.</summary>
    public float AutoTime
    {
        get => m_autoTime;
        set => LocalSave.SetFloat(KeyOf(AUTO_GIFT_TIME_KEY), m_autoTime = value);
    }

    public bool isAuto { get; private set; }

    /// <summary>The gift is full and waits to be collected.</summary>
    public bool canGet { get; private set; }

    public BigNumber reward { get; private set; } = new(0);

    public void CountReward()
    {
        if (storeInfo == null)
            return;

        reward = storeInfo.TotalGain(storeInfo.Level) * maxGiftTime * GiftShare;
        Send.SendMsg(SendType.StoreGiftTimeChange, storeID);
    }

    public void Update()
    {
        if (storeInfo is not { Level: > 0 })
            return;

        if (!canGet)
            Fill();
        if (!isAuto)
            return;

        m_autoTime -= Clock.Delta;
        if (m_autoTime <= 0)
            (AutoTime, isAuto) = (0, false);
    }

    /// <summary>Pays the gift, if it is full, and starts the next.</summary>
    public void GetGift()
    {
        if (!canGet || AreaMgr.Instance.GetAreaInfo(areaID) is not { } area)
            return;

        canGet = false;
        GiftTime = 0;
        CurrencyMgr.Instance.AddCoin(area.refArea.WorldID, reward);
        Announce(SendType.GetStoreGift);
    }

    public void AutoGet() => (m_autoTime, isAuto) = (maxAutoTime, true);

    public void SetLastTime() => (GiftTime, AutoTime) = (m_giftTime, m_autoTime);

    public void Reset() => (GiftTime, AutoTime, isAuto, canGet) = (0, 0, false, false);

    private void Fill()
    {
        m_giftTime += Clock.Delta;
        if (m_giftTime >= maxGiftTime)
        {
            GiftTime = maxGiftTime;
            CountReward();
            canGet = true;
            if (isAuto)
                GetGift();
        }

        Announce(SendType.StoreGiftTimeChange);
    }

    /// <summary>The messages name no area, so only the street on show is told.</summary>
    private void Announce(SendType message)
    {
        if (areaID == AreaMgr.Instance.CurAreadID)
            Send.SendMsg(message, storeID);
    }

    private string KeyOf(string prefix) => $"{prefix}{areaID}_{storeID}";

    private float Load(string prefix, float max)
    {
        float seconds = LocalSave.GetFloat(KeyOf(prefix));
        if (seconds < 0 || seconds > max)
            LocalSave.ReportUnreadable(KeyOf(prefix), seconds);
        return Math.Clamp(seconds, 0, max);
    }
}
