namespace Bustle.Game.Features.Shop.Gifts;

/// <summary>The gifts that the shop gives for a video. The names go into analytics events.</summary>
public enum ShopGiftType
{
    Boost = 0,
    SuperCash = 1,
    Random = 2,
}
