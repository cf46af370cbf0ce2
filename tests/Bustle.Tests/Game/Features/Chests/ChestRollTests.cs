/*
 * Checks the rolling of chest cards, both through whole rolls and through the steps that share
 * cards among rarities and skins. CheckedRoll holds the rules that a roll must keep at any state
 * of the collection, and CardsOf reduces a roll to amounts per rarity. Amounts are written from
 * the lowest rarity to legendary.
 */
using Bustle.Game.Features.Chests;

namespace Bustle.Tests.Game.Features.Chests;

public sealed class ChestRollTests
{
    /// <summary>
    /// Read anew from the manager at each use, so it follows the collection as it grows.
    /// </summary>
    private static IEnumerable<SkinInfo> AllSkins => SkinMgr.Instance.typeInfoDic.Values.SelectMany(kind => kind.skinList);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_kind_keeps_its_totals_and_limits_from_a_fresh_collection_to_a_full_one(int seed)
    {
        using var game = TestGame.Start(Saves.EmptyStreet, new PlayOptions { Seed = seed });
        var kinds = ChestMgr.Instance.chestInfoList.FindAll(chest => chest.chestType != ChestType.Tutorial);

        // Every kind is rolled at each step of the way, and one of the rolls moves the collection on.
        for (int step = 0; !AllSkins.All(skin => skin.IsMax()); step++)
        {
            // Keeps a collection that stops growing from looping forever.
            Assert.True(step < 5000, "The collection never fills.");
            // All kinds are rolled and checked against the same collection before the cards of one
            // random roll are added.
            foreach (var gain in kinds.ConvertAll(CheckedRoll)[Dice.Range(0, kinds.Count)])
                gain.SkinInfo.AddExp(gain.Amount);
        }

        Assert.All(kinds, chest => Assert.Empty(CheckedRoll(chest)));
    }

    [Theory]
    [InlineData(ChestType.Common)]
    [InlineData(ChestType.Rare)]
    [InlineData(ChestType.Epic)]
    [InlineData(ChestType.Legendary)]
    public void Every_roll_holds_the_least_that_the_shop_promises_and_legendary_cards_come_as_often_as_it_says(ChestType type)
    {
        const int Rolls = 30000;
        using var game = TestGame.Start(Saves.EmptyStreet);
        var chest = ChestMgr.Instance.GetInfo(type)!;

        int lucky = 0;
        // No cards are added to the skins between rolls, so the chance is measured on an unchanged
        // collection.
        for (int roll = 0; roll < Rolls; roll++)
        {
            var cards = CardsOf(NormalChestMgr.Instance.GetReward(type)!);
            if (cards.Total != chest.PartCount || !cards.Covers(chest.Parts))
                Assert.Fail($"Roll {roll} of the {chest.chestName} gave {cards}, but the shop promises {chest.Parts}.");
            // Counts rolls with at least one legendary card, not the cards themselves.
            lucky += cards.Legendary > 0 ? 1 : 0;
        }

        // The band allows for chance and is wider above than below: a shown 10 percent accepts 8.5
        // to 12.5.
        Assert.InRange(100.0 * lucky / Rolls, chest.ShownLegendaryChance * 0.9 - 0.5, chest.ShownLegendaryChance * 1.2 + 0.5);
    }

    [Fact]
    public void What_does_not_fit_moves_to_the_nearest_rarity_lower_ones_first()
    {
        // Common has room for 3 of 10, so 7 move up to rare; epic has no room, so its 2 move down
        // to rare: 5 + 7 + 2 = 14. The total stays 18.
        Assert.Equal(new(3, 14, 0, 1), TargetChestMgr.GetRewardedCollectibles(new(10, 5, 2, 1), new(3, 20, 0, 4)));
        // With no room for legendary cards, the one card goes to epic, the nearest below.
        Assert.Equal(new(2, 1, 1, 0), TargetChestMgr.GetRewardedCollectibles(new(2, 1, 0, 1), new(9, 9, 9, 0)));

        var roll = new NormalChestMgr();
        // The list names the rarities that are ruled out. Common is tried before epic, and epic is
        // taken only once common is ruled out too.
        Assert.Equal(SkinRarity.Common, roll.GetValidRarity(SkinRarity.Rare, [SkinRarity.Rare]));
        Assert.Equal(SkinRarity.Epic, roll.GetValidRarity(SkinRarity.Rare, [SkinRarity.Rare, SkinRarity.Common]));
    }

    [Fact]
    public void Scarce_rarities_get_their_skins_first_and_cards_without_a_skin_go_to_the_lowest()
    {
        using var game = TestGame.Start(Saves.EmptyStreet);
        var roll = NormalChestMgr.Instance;

        // The common chest has six cards for three skins.
        Assert.Equal(new(0, 1, 1, 1), roll.GetUniqueSkinsPerRarity(ChestType.Common, new(3, 1, 1, 1), new(6, 6, 3, 3)));

        // The rare chest promises rare cards, so its rares keep a skin even when they come last.
        Assert.Equal(new(1, 1, 1, 1), roll.GetUniqueSkinsPerRarity(ChestType.Rare, new(7, 7, 1, 1), new(6, 6, 3, 3)));
        // The five rare cards have no rare skin to go to, so they join the four common ones,
        // making 9.
        Assert.Equal(new(9, 0, 1, 0), CardsOf(roll.GetAwardedSkins(new(4, 5, 1, 0), new(2, 0, 1, 0), null)!));

        Assert.Null(roll.GetAwardedSkins(new(4, 0, 0, 0), default, null));
        game.ExpectError("no skin");
    }

    /// <summary>
    /// Rolls one chest and checks it against the collection as it stands, without adding the cards.
    /// Usable skins and their room are worked out before the roll. Near a full collection the total
    /// shrinks to the room that is left, down to an empty roll.
    /// </summary>
    private static List<SkinGain> CheckedRoll(ChestInfo chest)
    {
        var only = TargetChestMgr.SkinTypeOf(chest.chestType);
        var usable = AllSkins.Where(skin => !skin.IsMax() && (only == null || skin.refSkin.SkinType == only)).ToList();
        var room = CardsOf(usable.ConvertAll(skin => new SkinGain(skin, skin.CanUpgrades)));

        var gains = (only == null
            ? NormalChestMgr.Instance.GetReward(chest.chestType)
            : TargetChestMgr.Instance.GetReward(chest.chestType))!;

        var cards = CardsOf(gains);
        Assert.Equal(Math.Min(chest.PartCount, room.Total), cards.Total);
        Assert.InRange(gains.Count, 0, chest.DifferentPartAmount);
        Assert.Distinct(gains.Select(gain => gain.SkinInfo));
        Assert.All(gains, gain => Assert.True(gain.Amount > 0 && usable.Contains(gain.SkinInfo)));

        // Only the lowest rarity given can exceed its room, since it takes the cards that found no skin of their own.
        var lowest = gains.Min(gain => (SkinRarity?)gain.SkinInfo.skinRarity);
        Assert.All(EnumHelper<SkinRarity>.Iterator, rarity => Assert.True(rarity == lowest || cards[rarity] <= room[rarity]));
        // The promised split is demanded only when every rarity could take whatever falls to it;
        // with less room, cards may rightly have moved to another rarity.
        if (room.Covers(new(chest.PartCount, chest.PartCount, chest.PartCount, chest.LegendaryParts)))
            Assert.True(cards.Covers(chest.Parts), $"{chest.chestName} promises {chest.Parts} but gave {cards}.");
        return gains;
    }

    private static RarityAmounts CardsOf(List<SkinGain> gains)
    {
        RarityAmounts cards = default;
        foreach (var gain in gains)
            cards[gain.SkinInfo.skinRarity] += gain.Amount;
        return cards;
    }
}
