/*
 * Plays the expedition feature in a TestGame built from a prepared save, and checks the offers,
 * the running trip, the reroll and the mending of bad saves. Each test starts its own game, moves
 * the clock with Run, Away, Restart or Crash, and compares game.Expeditions with what
 * ExpeditionWindow shows. ShowOffers has to run before a test taps anything on the offer plane,
 * because it opens the window and goes in from its idle view. Describe flattens the offers into
 * one string, so two moments can be compared whole.
 */
using Bustle.Game.Features.Chests;
using Bustle.Game.Features.Expeditions;
using Bustle.Game.Framework.Tools;
using Bustle.Game.UI.Hud;

namespace Bustle.Tests.Game.Features.Expeditions;

public sealed class ExpeditionTests
{
    private const string Plane = "ExpeditionPlane/scroll/plane/";
    private const string Running = "imgBG/curExpedition/";
    private const int Hour = 3600;

    [Fact]
    public void Offers_follow_the_tables()
    {
        const int Rolls = 400;
        using var game = TestGame.Start(Saves.EmptyStreet);
        var rarities = new List<int>();
        for (int roll = 0; roll < Rolls; roll++)
        {
            // A reroll uses up the day's allowance, so it is handed back before every roll.
            game.Expeditions.CanRandom = true;
            game.Expeditions.RandomExpedition();
            foreach (var slot in game.Expeditions.infoList)
            {
                // The lowest weight allowed for the open reward is one under the rarity, but at
                // least 1. For rarity 3 the open reward weighs 2 to 3 and the hidden ones 1 to 2;
                // for rarity 1 all of them weigh 1.
                int low = Math.Max(slot.Rarity - 1, 1);
                rarities.Add(slot.Rarity);
                // Six hours for each step of rarity, give or take half an hour: rarity 3 lasts
                // 64800 s, so 63000 to 66600 passes.
                Assert.InRange(slot.Time - slot.Rarity * 6 * Hour, -Hour / 2, Hour / 2);
                Assert.Equal(1 + slot.refExpedition!.HiddenRewards, slot.rewardList.Count);
                Assert.InRange(slot.rewardList[0].refReward!.Weight, low, slot.Rarity);
                Assert.All(slot.rewardList.Skip(1), hidden => Assert.InRange(hidden.refReward!.Weight, 1, low));
            }

            // Logs an error if a land or a reward has no picture.
            WindowMgr.Instance.OpenWindow<ExpeditionWindow>();
            WindowMgr.Instance.CloseWindow<ExpeditionWindow>();
        }

        // 400 rolls of three slots make 1200 draws. A row with probability 0.25 should come up 300
        // times, and the tolerance of 0.04 accepts 252 to 348.
        Assert.All(RefExpedition.cacheMap.Values, row =>
            Assert.Equal(row.Probability, rarities.Count(rarity => rarity == row.Rarity) / (3.0 * Rolls), tolerance: 0.04));
    }

    [Fact]
    public void An_expedition_is_started_hurried_and_collected_once_across_crashes()
    {
        // Slot 2 gets a fixed time of 64800 s, which is 18 hours, because the steps below count on
        // the exact wait.
        using var game = TestGame.Start(Saves.TappedStreet
            .WithExpedition(slot: 2, rarity: 3, reward: 19).With(ExpeditionInfo.TIME_KEY + 2, "64800"));
        ShowOffers(game);
        game.Tap(game.Window<ExpeditionWindow>().Node.Child(Plane + "list").Children[2].Child("btnStart"));
        Assert.False(game.Shows<ExpeditionWindow>("ExpeditionPlane"));
        Assert.False(game.Shows<ExpeditionWindow>(Running + "btnStart"));
        Assert.Equal("x2", game.TextOf<ExpeditionWindow>(Running + "reward/other/txtNum"));

        string offers = Describe(game);
        // 17.75 of the 18 hours pass while the game is down. A quarter of an hour is left, less
        // the few seconds played, hence a text from 0:14:50 to 0:14:59.
        game.Crash(after: TimeSpan.FromHours(17.75));
        Assert.Equal(offers, Describe(game));
        game.Open<ExpeditionWindow>();
        Assert.StartsWith("0:14:5", game.TextOf<ExpeditionWindow>(Running + "txtTime"));
        Assert.False(game.Shows<MainWindow>("imgButtom/btnMap/Image"));

        game.Tap<ExpeditionWindow>("imgBG/btnAD");
        game.WatchVideo();
        // The video takes off more than the quarter hour that is left, so the trip ends at once.
        // The extra second lets the window, which refreshes once a second, catch up.
        game.Run(1);
        Assert.False(game.Shows<ExpeditionWindow>("imgBG/btnAD"));
        Assert.True(game.Shows<MainWindow>("imgButtom/btnMap/Image"));

        game.Tap<ExpeditionWindow>(Running + "btnStart");
        Assert.True(game.Shows<ExpeditionWindow>("imgBG/idle"));
        Assert.Contains("Expedition_Complete", game.Events);
        game.Crash();
        // The trip was collected before the crash. Completing it again on the reloaded game must
        // add no second chest, and slot 2 must still have rewards to offer.
        game.Expeditions.CompleteExpedition();
        Assert.Equal(1, ChestMgr.Instance.GetInfo(ChestType.Rare)!.ChestCount);
        Assert.NotEmpty(game.Expeditions.GetInfo(2)!.rewardList);
    }

    [Theory]
    [InlineData(1, "common/icn_supercash", "Up to 20", "")]
    [InlineData(2, "common/icn_currency", "5m", "")]
    [InlineData(3, "popup/icn/boost_1", "10m", "x2")]
    [InlineData(6, "chest/chest_1", "", "")]
    public void A_reward_pays_what_it_shows(int row, string icon, string desc, string num)
    {
        using var game = TestGame.Start(Saves.EmptyStreet.WithExpedition(slot: 1, rarity: 1, reward: row));
        var reward = game.Expeditions.GetInfo(1)!.GetRewardInfo(1)!;
        Assert.Equal((icon, desc, num), (reward.Icon, reward.desc, reward.num));

        reward.GetReward();
        // Each line compares a condition on the row with an effect, so every case also proves that
        // the other three rewards were not paid.
        Assert.Equal(row == 1, game.SuperCash is >= 10 and <= 20);
        Assert.Equal(row == 2, IncomeCashMgr.Instance.GetCashInfo(1)!.CashBackpack == 1);
        Assert.Equal(row == 3, BoostMgr.Instance.GetInfo(101)!.BoostBackpack == 1);
        Assert.Equal(row == 6, ChestMgr.Instance.GetChestCount() == 1);
    }

    [Fact]
    public void The_reroll_works_once_a_day_and_comes_back_at_midnight()
    {
        // Twenty seconds before midnight leaves room for a reroll and a restart on the old day,
        // with 10 to 19 seconds still on the countdown.
        var beforeMidnight = PlayOptions.DefaultStart.Date.AddDays(1).AddSeconds(-20);
        using var game = TestGame.Start(Saves.EmptyStreet, new PlayOptions { Start = beforeMidnight });
        string first = Describe(game);
        ShowOffers(game);
        game.Tap<ExpeditionWindow>(Plane + "btnRandom");
        string second = Describe(game);
        Assert.NotEqual(first, second);

        game.Restart();
        ShowOffers(game);
        // This second tap falls on the same day, so it must change nothing. The comparison with
        // the second set of offers at the end proves it, and also that midnight brings back the
        // button without redrawing the offers.
        game.Tap<ExpeditionWindow>(Plane + "btnRandom");
        Assert.StartsWith("00:00:1", game.TextOf<ExpeditionWindow>(Plane + "btnRandom/Text"));

        game.Run(20);
        Assert.Equal("Random", game.TextOf<ExpeditionWindow>(Plane + "btnRandom/Text"));
        Assert.Equal(second, Describe(game));
    }

    [Fact]
    public void A_clock_set_back_and_right_again_changes_neither_the_reroll_nor_the_running_expedition_and_a_video_still_counts()
    {
        using var game = TestGame.Start(Saves.EmptyStreet);
        ShowOffers(game);
        game.Tap<ExpeditionWindow>(Plane + "btnRandom");
        game.Tap(game.Window<ExpeditionWindow>().Node.Child(Plane + "list").Children[1].Child("btnStart"));
        game.Run(10);
        // Both values are read at one moment, so the wait expected later is always left minus
        // Played(). With 21600 s left and the clock 86395 s behind, that is 107995 s.
        var (left, at) = (game.Expeditions.CountTime(), game.Time.Now);
        double Played() => (game.Time.Now - at).TotalSeconds; // by the clock, so less than nothing while it is set back

        // The player sets the clock a day back while the running expedition counts down: the wait shown is the one
        // that clock gives, and a video takes its half hour off it.
        game.Away(TimeSpan.FromDays(-1));
        game.Run(5);
        Assert.Equal(left - Played(), game.Expeditions.CountTime(), tolerance: 1);
        game.Tap<ExpeditionWindow>("imgBG/btnAD");
        game.WatchVideo();
        long hurried = left - game.Expeditions.accelerateTime;
        Assert.Equal(hurried - Played(), game.Expeditions.CountTime(), tolerance: 1);
        ShowsTheWaitLeft(game);
        game.Restart();
        Assert.False(game.Expeditions.CanRandom);

        // A day forward undoes the day back, so Played() is a small positive number again. The
        // date is the one on which the reroll was used, so it must still be spent.
        game.Restart(after: TimeSpan.FromDays(1));
        game.Open<ExpeditionWindow>();
        Assert.False(game.Expeditions.CanRandom);
        Assert.Equal(hurried - Played(), game.Expeditions.CountTime(), tolerance: 1);
        ShowsTheWaitLeft(game);
    }

    [Fact]
    public void Slots_and_rewards_whose_rows_are_gone_are_drawn_anew()
    {
        // Four values are bad here: rarity 99, reward 999, a time of 99999999 s and an index of 8.
        // The reroll was spent ten hours before the start and has to stay spent.
        using var game = TestGame.Start(Saves.EmptyStreet
            .WithExpedition(slot: 1, rarity: 99, reward: 1)
            .WithExpedition(slot: 2, rarity: 4, reward: 999)
            .WithExpedition(slot: 3, rarity: 1, reward: 6).With(ExpeditionInfo.TIME_KEY + 3, "99999999")
            .With(ExpeditionMgr.INDEX_KEY, 8)
            .With(ExpeditionMgr.CAN_RANDOM_KEY, 0).WithTime(ExpeditionMgr.LAST_TIME_KEY, TimeSpan.FromHours(-10)));

        var slots = game.Expeditions.infoList;
        Assert.Equal(4, game.Warnings.Count);
        Assert.All(slots, slot => Assert.NotNull(slot.GetRewardInfo(1)?.refReward));
        // What was sound in a slot is kept: slot 2 keeps rarity 4 and slot 3 its reward 6, while
        // the time of slot 3 returns to the six hours of rarity 1. Saves number the slots from 1,
        // the list from 0.
        Assert.Equal((4, 6, 6 * Hour), (slots[1].Rarity, slots[2].rewardList[0].Reward, slots[2].Time));
        Assert.Equal((0, false), (game.Expeditions.ExpeditionIndex, game.Expeditions.CanRandom));
    }

    // The window refreshes once a second, so it may be a second behind.
    private static void ShowsTheWaitLeft(TestGame game)
    {
        long left = game.Expeditions.CountTime();
        Assert.Contains(game.TextOf<ExpeditionWindow>(Running + "txtTime"), new[] { ClockText.Hours(left), ClockText.Hours(left + 1) });
    }

    private static void ShowOffers(TestGame game) => game.Tap(game.Open<ExpeditionWindow>().Node.Child("imgBG/idle/btnExpedition"));

    /// <summary>
    /// Gives each slot as rarity/time/rewards, for example 3/64800/19,4, so a change in any of them
    /// makes the strings differ.
    /// </summary>
    private static string Describe(TestGame game) => string.Join(' ', game.Expeditions.infoList.Select(slot =>
        $"{slot.Rarity}/{slot.Time}/{string.Join(',', slot.rewardList.Select(reward => reward.Reward))}"));
}
