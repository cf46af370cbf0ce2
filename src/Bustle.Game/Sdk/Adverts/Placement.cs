namespace Bustle.Game.Sdk.Adverts;

/// <summary>
/// The places that offer a rewarded video. Each name begins the names of its analytics events, so it must not change.
/// </summary>
public enum Placement
{
    /// <summary>Double income.</summary>
    BoostTime,
    SaleManager,
    ShopGift,
    AutoStoreCollect,
    CollectAll,
    ExpeditionAccelerate,
    OrderRewardx3,
    OrderAddTime,
    OrderRefresh,
    TimeLock,
    BigUpgrade,
    Fly,
    FreeChest,

    /// <summary>The income bar.</summary>
    Tip,
    Vip,
    FreeUpgrade,
    Offline,
}
