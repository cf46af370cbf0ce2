namespace Bustle.Game.Features.StoreGifts;

/// <summary>Owns the store gifts of every area, and fills those of the current one.</summary>
/// <remarks>The feature is switched off: start-up does not initialise it, nothing ticks it, and no store has its marker.</remarks>
public sealed class StoreGiftMgr : Singleton<StoreGiftMgr>
{
    private readonly Subscriptions messages = new();
    private readonly OrderedDictionary<int, AreaGift> areaDic = [];

    /// <summary>The area that was ticked last.</summary>
    public int curAreaID { get; private set; }

    public void Init()
    {
        foreach (var area in RefArea.cacheMap.Values)
            areaDic[area.AreaID] = new AreaGift(area.AreaID);

        messages.On(SendType.SaveLastTime, SaveLastTime);
        messages.On(SendType.AreaRespawn, AreaRespawn);
        messages.On(SendType.StoreTotalChange, StoreTotalChange);
    }

    public void Clear() => messages.Clear();

    public void Update()
    {
        curAreaID = AreaMgr.Instance.CurAreadID;
        areaDic.GetValueOrDefault(curAreaID)?.Update();
    }

    public StoreGiftInfo? GetInfo(int areaID, int storeID) => areaDic.GetValueOrDefault(areaID)?.GetInfo(storeID);

    private void SaveLastTime(object[] objs)
    {
        foreach (var gifts in areaDic.Values)
            gifts.SetLastTime();
    }

    private void AreaRespawn(object[] objs) => areaDic.GetValueOrDefault((int)objs[0])?.Reset();

    private void StoreTotalChange(object[] objs) => GetInfo((int)objs[0], (int)objs[1])?.CountReward();
}
