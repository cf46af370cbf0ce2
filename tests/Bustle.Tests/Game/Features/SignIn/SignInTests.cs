/*
 * Checks the daily sign-in through the HUD button and the sign window: one reward a day, a
 * calendar that wraps around, and a change of day at midnight. SignMgr holds the day last signed,
 * and the HUD button is shown only while a day can be signed.
 */
using Bustle.Game.Features.Shop;
using Bustle.Game.Features.SignIn;
using Bustle.Game.UI.Hud;

namespace Bustle.Tests.Game.Features.SignIn;

public sealed class SignInTests
{
    private const string HudButton = "top_container/btnSign";
    private const string Sign = "imgBG/btnSign";

    [Fact]
    public void EveryDayPaysOnceAndTheCalendarThenStartsOver()
    {
        using var game = TestGame.Start(Saves.EmptyStreet);
        // Day 1 is appended to the table's rows to prove that the calendar wraps after its last
        // day.
        foreach (var row in RefSign.cacheMap.Values.Append(RefSign.cacheMap[1]))
        {
            game.Tap<MainWindow>(HudButton);
            var day = SignMgr.Instance.GetSignInfo(row.Day)!;
            // Reads the holding that this day's reward raises, falling back to super cash when it
            // is neither boost nor chest.
            double Held() => day.Boost?.BoostBackpack ?? day.Chest?.ChestCount ?? game.SuperCash;
            double before = Held();

            game.Tap<SignWindow>(Sign);
            // The second tap must add nothing.
            game.Tap<SignWindow>(Sign);
            Assert.Equal((row.Day, before + row.RewardNum), (SignMgr.Instance.SignDay, Held()));

            game.Restart();
            Assert.False(game.Shows<MainWindow>(HudButton));
            // Stays away one to three days, such as three after day 2, because missed days must
            // not reset the calendar.
            game.Restart(after: TimeSpan.FromDays(1 + row.Day % 3));
        }
    }

    [Fact]
    public void MidnightBringsTheNextDayWhileTheWindowIsOpen()
    {
        // Eight seconds before midnight, so Run(9) crosses it.
        var late = new PlayOptions { Start = PlayOptions.DefaultStart.Date.AddDays(1).AddSeconds(-8) };
        using var game = TestGame.Start(Saves.EmptyStreet.WithSignedDays(3, datesAgo: 0), late);
        game.Tap<MainWindow>("imgButtom/btnShop");
        game.Tap<ShopWindow>("btnSign");
        Assert.StartsWith("00:00:0", game.TextOf<SignWindow>(Sign + "/txtSign"));

        game.Run(9);
        Assert.True(game.Shows<MainWindow>(HudButton));
        game.Tap<SignWindow>(Sign);
        Assert.Equal(4, SignMgr.Instance.SignDay);
    }

    [Theory]
    [InlineData("2031-01-01 00:00:00", false)]
    [InlineData("31.12.2029 00:00:00", true)]
    public void AClockSetBackSignsNothingAndAnUnreadableDateCountsAsAbsent(string stored, bool canSign)
    {
        using var game = TestGame.Start(Saves.EmptyStreet.With(SignMgr.LAST_SIGNED_TIME, stored));

        Assert.Equal(canSign, game.Shows<MainWindow>(HudButton));
    }
}
