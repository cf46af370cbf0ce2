namespace Bustle.Content.Models.Shops;

/// <summary>The buildings of the thirty trades, in the order of the street.</summary>
public static class ShopModels
{
    private static readonly Func<Node>[] Trades =
    [
        VillageShops.Lemonade, VillageShops.Bakery, VillageShops.Florist, Eateries.IceCream, Eateries.Coffee,
        VillageShops.Greengrocer, Eateries.Burger, HobbyShops.Books, Outfitters.Barber, Eateries.Pizzeria,
        ChildrensShops.Toys, ChildrensShops.Sweets, ChildrensShops.Pets, Outfitters.Shoes, Eateries.Sushi,
        ScienceShops.Pharmacy, HobbyShops.Bicycles, HobbyShops.Music, Outfitters.Hats, HobbyShops.Sports,
        HobbyShops.Cameras, Attractions.Arcade, Attractions.Cinema, Attractions.ArtGallery, Attractions.Aquarium,
        LuxuryShops.Perfumery, LuxuryShops.Watchmaker, ScienceShops.RobotLab, LuxuryShops.Jeweller, ScienceShops.Observatory,
    ];

    /// <summary>The node "shop" of a store, counted from 1. Its child "door" takes the triggers "Open" and "Close".</summary>
    public static Node Build(int store) => Trades[store - 1]();
}
