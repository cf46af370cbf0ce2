/*
 * Turns one fixed list of skins into two tables: a row for each skin, and a row for each skin at
 * each level. Both walk the list in its order and tie their rows together by the skin's id. The
 * numbers for a level come from the curve that Balance holds for the skin's rarity, so skins of
 * the same rarity need the same cards and have the same production factors.
 */
using Bustle.Game.Logic.Skins;
using static Bustle.Game.Logic.Skins.SkinRarity;

namespace Bustle.Tools.Tables;

/// <summary>The skins and their levels.</summary>
internal static class SkinTables
{
    /// <summary>
    /// Stands for all areas as an effect's target. Skins() also writes it for a skin without an
    /// effect, so only the SecondaryEffectId column, 1 or 0, tells the two apart.
    /// </summary>
    private const int EveryArea = 0;

    /// <summary>Saves refer to the ids, and the tutorial's chest to 10. The first skin of a type is its default.</summary>
    private static readonly Skin[] All =
    [
        new(1, "Townsfolk", SkinType.Store, Common, "townsfolk"),
        new(2, "Tourists", SkinType.Store, Common, "tourist", EffectArea: 1003),
        new(3, "Hungry Chefs", SkinType.Store, Rare, "chef", EffectArea: 1002),
        new(4, "Penguin Parade", SkinType.Store, Rare, "penguin", EffectArea: 1004),
        new(5, "Shop-o-Bots", SkinType.Store, Epic, "robot", EffectArea: 2002),
        new(6, "Spendy Dragons", SkinType.Store, Legendary, "dragon", EveryArea),
        new(7, "Trusty Van", SkinType.Transport, Common, "van"),
        new(8, "Farm Pickup", SkinType.Transport, Common, "pickup", EffectArea: 1001),
        new(9, "Rush Hour Taxi", SkinType.Transport, Rare, "taxi", EffectArea: 1005),
        new(10, "Sundae Driver", SkinType.Transport, Rare, "icecream", EffectArea: 1003),
        new(11, "Hot Money Engine", SkinType.Transport, Epic, "firetruck", EffectArea: 2001),
        new(12, "Rocket Roadster", SkinType.Transport, Legendary, "rocketcar", EveryArea),
        new(13, "Rent Buggy", SkinType.Lessor, Common, "cart"),
        new(14, "Old Tractor", SkinType.Lessor, Common, "tractor", EffectArea: 1002),
        new(15, "Tuk-Tuk", SkinType.Lessor, Rare, "tuktuk", EffectArea: 1005),
        new(16, "Penny Express", SkinType.Lessor, Rare, "train", EffectArea: 2001),
        new(17, "Piggy Wagon", SkinType.Lessor, Epic, "piggy", EffectArea: 1001),
        new(18, "Saucer of Plenty", SkinType.Lessor, Legendary, "ufo", EveryArea),
    ];

    public static TableText Skins()
    {
        var table = new TableText("skin",
            "SkinID SkinName SkinType MaxLevel IsActivated Rarity SecondaryEffectId SecondaryEffectTargetId ModelName");
        foreach (var skin in All)
        {
            // The first entry of each type in the list wins, so moving entries can change the
            // default. Records compare by value, and the distinct ids keep two skins from being
            // equal.
            bool isDefault = skin == All.First(other => other.Type == skin.Type);
            table.Add(skin.Id, skin.Name, skin.Type, Balance.SkinLevels, isDefault, (int)skin.Rarity,
                skin.EffectArea != null, skin.EffectArea ?? EveryArea, skin.Model);
        }

        return table;
    }

    public static TableText Levels()
    {
        var table = new TableText("skinlevel", "Index SkinID SkinLevel Exp ProductionFactor SecondaryEffectFactor");
        foreach (var skin in All)
        {
            var curve = Balance.Skins[skin.Rarity];
            // Level 0 gets a row too, with 0 cards and the same production factor as level 1,
            // since the curve counts its growth from there.
            for (int level = 0; level <= Balance.SkinLevels; level++)
            {
                // The effect grows at every odd level from 3 on, by integer division: levels 0 to
                // 2 give 1 step, 3 and 4 give 2, and 5 gives 3. Without an effect there are 0
                // steps, so the factor stays exactly 1.
                int effectSteps = skin.EffectArea == null ? 0 : Math.Max(1, (level + 1) / 2);
                table.Add(table.NextIndex, skin.Id, level, curve.Cards(level), curve.Factor(level),
                    1 + Balance.SecondaryEffectStep * effectSteps);
            }
        }

        return table;
    }

    /// <param name="EffectArea">Where its secondary effect applies; null when it has none.</param>
    private sealed record Skin(int Id, string Name, SkinType Type, SkinRarity Rarity, string Model, int? EffectArea = null);
}
