/*
 * Builds one VIP record for each area id in RefArea, ticks them from Update and hands them out by
 * id; InitDic must run before either has anything to work on.
 */
namespace Bustle.Game.Features.Vip;

/// <summary>Keeps each area's VIP, and runs them all.</summary>
public sealed class VipCustomerMgr : Singleton<VipCustomerMgr>
{
    public OrderedDictionary<int, VipCustomerInfo> vipDic { get; } = [];

    public void Init() => InitDic();

    public void InitDic()
    {
        foreach (int areaID in RefArea.cacheMap.Keys)
            vipDic[areaID] = new VipCustomerInfo(areaID);
    }

    public void InitMsg() { }

    public void ClearMsg() { }

    public void Clear() { }

    public void Update()
    {
        foreach (var info in vipDic.Values)
            info.Update();
    }

    public VipCustomerInfo? GetInfo(int areaID)
    {
        // An unknown id is logged and comes back as null, so callers must check.
        if (!vipDic.TryGetValue(areaID, out var info))
            Log.Error("【Vip】Not find info :" + areaID);
        return info;
    }
}
