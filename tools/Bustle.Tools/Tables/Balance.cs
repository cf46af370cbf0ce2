using Bustle.Game.Logic.Skins;

namespace Bustle.Tools.Tables;

/// <summary>Every number that the generated tables are made from. Turn one, then run the tables command.</summary>
/// <remarks>
/// Progress is counted in tiers: tier n is where store n is bought. Each tier earns <see cref="IncomePerTier"/> times more
/// than the last, and its prices grow by that and by <see cref="Drag"/>. The drag alone decides how the pace slows.
/// </remarks>
internal static class Balance
{
    // The pace.

    /// <summary>The price of store 1, which is all the cash that a new player has.</summary>
    public const double FirstStorePrice = 10;

    /// <summary>What store 1 earns a second at level 1. Raising it speeds up the stores' share of the whole game.</summary>
    public const double FirstStoreIncome = 0.6;

    public const double IncomePerTier = 50;

    /// <summary>The part of the drag that tells in the first hour.</summary>
    public const double EarlyDrag = 0.9;

    /// <summary>
    /// The share of the curve's prices that the tiers before <see cref="EarlyDiscountEnd"/> cost at the deepest, halfway
    /// there; it fades out both ways. The tutorial waits for four stores, and a new player should have them within minutes.
    /// </summary>
    public const double EarlyDiscount = 0.025;

    public const double EarlyDiscountEnd = 5;

    /// <summary>The part of the drag that tells over the weeks.</summary>
    public const double DragPerTier = 1.32;

    // Stores.

    public const int StoreCount = 30;
    public const int StoreLevels = 800;
    public const double StorePricePerLevel = 1.13;

    /// <summary>
    /// Level 2 costs this share of what the curve asks, and the levels up to the first bonus close the gap: the tutorial's
    /// first upgrade is then paid by the coins of one round of taps.
    /// </summary>
    public const double SecondLevelShare = 0.2;

    /// <summary>A store's income is its level times this for each level, times its bonuses.</summary>
    public const double StoreIncomePerLevel = 1.025;

    /// <summary>The seconds of a store's cycle that are not walking.</summary>
    public const double StoreServingTime = 2;

    // The lessor and the transport line.

    public const int HaulerLevels = 2400;

    /// <summary>How many times over a hauler's top level carries all the stores at theirs.</summary>
    public const double HaulerHeadroom = 2;

    /// <summary>
    /// Up to <see cref="HaulerEarlyLevels"/>, this many levels of the lessor or the line carry a tier more; the later levels
    /// need more each. A new player levels them one tap at a time, and should keep up with the first stores.
    /// </summary>
    public const double HaulerEarlyLevelsPerTier = 30;

    public const int HaulerEarlyLevels = 120;

    public const double LessorFirstSpeed = 1;
    public const double LessorTopSpeed = 4;

    // Time locks.

    /// <summary>The price of starting a lock's timer, as a share of the price of the store behind it.</summary>
    public const double LockPriceShare = 0.2;

    public const int LockVideosPerHour = 2;

    /// <summary>The share of a lock's time that one video takes off.</summary>
    public const double LockShareOffPerVideo = 0.25;

    public const int LastPricedHire = 230;
    public const int SkinLevels = 10;

    public static readonly BonusLevels Bonuses = new(Early: [10, 25], Every: 50, Factor: 2);

    /// <summary>The levels that bring one more customer. Bonus levels only, or each customer would pay less than before.</summary>
    public static readonly int[] CustomerLevels = [10, 25, 50, 100, 200];

    /// <summary>The levels that bring one more transporter; bonus levels only, likewise.</summary>
    public static readonly int[] WorkerLevels = [25, 100, 200, 400];

    /// <summary>Each speed divides the transporter's way of 10, and starts at a bonus level that brings no worker.</summary>
    public static readonly (int FromLevel, int Speed)[] WorkerSpeeds = [(1, 2), (50, 5)];

    public static readonly HaulerCurve Lessor = new(FirstRate: 2, FirstStep: 1, FirstPrice: 14, LoadingTime: 1.5);
    public static readonly HaulerCurve Transport = new(FirstRate: 2.5, FirstStep: 1.2, FirstPrice: 16, LoadingTime: 1.5);

    public static readonly (int Store, int Minutes)[] TimeLocks = [(6, 4), (11, 30), (16, 120), (21, 240), (26, 480)];

    /// <summary>The first manager's price, and how much dearer each further one is.</summary>
    public static readonly (double First, double Growth) StoreHires = (40, 15), LessorHires = (120, 8), TransportHires = (160, 8);

    /// <summary>By prestige count: what multiplies the area's own factor, and the super cash for getting there.</summary>
    public static readonly (double Factor, int SuperCash)[] Prestiges =
        [(1, 0), (4, 100), (8, 150), (15, 200), (30, 300), (60, 500)];

    /// <summary>
    /// The areas of a world share their cash, so the one with the best factor for its difficulty soon earns nearly all of it.
    /// Unlocks and prestiges are therefore staggered, for the areas to take the lead in turn.
    /// </summary>
    public static readonly AreaCurve[] Areas =
    [
        new(1001, "Sunny Meadows", World: 1000, Difficulty: 1, Factor: 1, UnlockTier: null, PrestigeTiers: (12.5, 26.5)),
        new(1002, "Maple Hollow", World: 1000, Difficulty: 6, Factor: 10, UnlockTier: 8.6, PrestigeTiers: (16.5, 28.5)),
        new(1003, "Coral Beach", World: 1000, Difficulty: 45, Factor: 100, UnlockTier: 14.5, PrestigeTiers: (18.5, 30.5)),
        new(1004, "Frosty Peaks", World: 1000, Difficulty: 350, Factor: 1000, UnlockTier: 17.5, PrestigeTiers: (21.4, 31)),
        new(1005, "Blossom Gardens", World: 1000, Difficulty: 2800, Factor: 10000, UnlockTier: 21.5, PrestigeTiers: (24.3, 31.45)),
        new(2001, "Dusty Canyon", World: 2000, Difficulty: 1, Factor: 1, UnlockTier: null, PrestigeTiers: (12, 27)),
        new(2002, "Moon Base", World: 2000, Difficulty: 6, Factor: 10, UnlockTier: 9, PrestigeTiers: (16, 30)),
    ];

    public static readonly Dictionary<SkinRarity, SkinCurve> Skins = new()
    {
        [SkinRarity.Common] = new(FirstFactor: 1.0, FactorPerLevel: 0.1, SecondLevelCards: 5, CardGrowth: 1.6),
        [SkinRarity.Rare] = new(FirstFactor: 1.3, FactorPerLevel: 0.1, SecondLevelCards: 3, CardGrowth: 1.5),
        [SkinRarity.Epic] = new(FirstFactor: 1.6, FactorPerLevel: 0.2, SecondLevelCards: 2, CardGrowth: 1.4),
        [SkinRarity.Legendary] = new(FirstFactor: 2.2, FactorPerLevel: 0.3, SecondLevelCards: 1, CardGrowth: 1.35),
    };

    /// <summary>A secondary effect's factor grows by this at levels 1, 3, 5 and so on.</summary>
    public static readonly double SecondaryEffectStep = 0.1;

    /// <summary>How much longer a purchase takes to pay for itself at a tier than at tier 1.</summary>
    public static double Drag(double tier) =>
        Math.Pow(tier, EarlyDrag) * Math.Pow(DragPerTier, tier - 1) * Math.Pow(EarlyDiscount, EarlyDiscountDepth(tier));

    /// <summary>0 at tier 1 and from the end of the discount on, 1 halfway between.</summary>
    private static double EarlyDiscountDepth(double tier)
    {
        double half = (EarlyDiscountEnd - 1) / 2;
        return tier < EarlyDiscountEnd ? (tier - 1) * (EarlyDiscountEnd - tier) / (half * half) : 0;
    }

    /// <summary>The price of the store of a tier; between and beyond the stores the curve goes on.</summary>
    public static double PriceAt(double tier) => FirstStorePrice * Math.Pow(IncomePerTier, tier - 1) * Drag(tier);
}
