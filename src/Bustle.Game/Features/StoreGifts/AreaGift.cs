/*
 * Makes one StoreGiftInfo for each store and passes ticking, saving and resetting on to all of
 * them. StoreGiftMgr holds one of these for each area and ticks only the current one.
 */
namespace Bustle.Game.Features.StoreGifts;

/// <summary>The gifts of all the stores of one area.</summary>
public sealed class AreaGift
{
    private readonly OrderedDictionary<int, StoreGiftInfo> storeDic = [];

    public AreaGift(int areaID)
    {
        this.areaID = areaID;
        // Several rows may carry the same StoreID, and each store must get a single gift.
        foreach (int storeID in RefStore.cacheMap.Values.Select(row => row.StoreID).Distinct())
            storeDic[storeID] = new StoreGiftInfo(areaID, storeID);
    }

    public int areaID { get; }

    public StoreGiftInfo? GetInfo(int storeID) => storeDic.GetValueOrDefault(storeID);

    public void Update()
    {
        foreach (var gift in storeDic.Values)
            gift.Update();
    }

    public void SetLastTime()
    {
        foreach (var gift in storeDic.Values)
            gift.SetLastTime();
    }

    public void Reset()
    {
        foreach (var gift in storeDic.Values)
            gift.Reset();
    }
}
