namespace Bustle.Game.Features.Shop.Shelves;

/// <summary>The cash packs that the shop sells, by the time whose income they pay.</summary>
public enum ShopCashType
{
    Hour_12 = 0,
    Day_1 = 1,
    Day_3 = 2,
}
