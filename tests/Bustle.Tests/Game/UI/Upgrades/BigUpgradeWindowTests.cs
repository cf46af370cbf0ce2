/*
 * Checks the window that pays super cash when a workplace reaches a bonus level. One test lets two
 * bonuses add up and leaves the window in four ways; the others click too soon, or where the
 * upgrade button was, and show that this neither takes the prize nor starts a video. Adding
 * nextBonusLv - 1 - Level puts a workplace one level short of its bonus, so that a single paid
 * upgrade brings the window up.
 */
using Bustle.Game.UI.Upgrades;

namespace Bustle.Tests.Game.UI.Upgrades;

public sealed class BigUpgradeWindowTests
{
    [Theory]
    [InlineData("collect", 1)]
    [InlineData("video", 3)]
    [InlineData("close", 1)]
    [InlineData("quit", 1)]
    public void Bonuses_add_up_and_are_paid_once_however_the_window_is_left(string way, int multiple)
    {
        using var game = TestGame.Start(Saves.TappedStreet);
        var store = game.Store(1);
        // Adding the distance to nextBonusLv lands exactly on the bonus, and nextBonusLv is read
        // anew for the second round. With a perBouns of 5, the window would then show +10.
        for (int bonus = 0; bonus < 2; bonus++)
            store.AddLv(store.nextBonusLv - store.Level);
        game.WaitForVideo();
        Assert.Equal($"+{2 * store.perBouns}", game.TextOf<BigUpgradeWindow>("imgBG/txtCount"));
        Assert.Equal(0, game.SuperCash);

        if (way == "collect")
            game.Tap<BigUpgradeWindow>("imgBG/buttons/btnCollect");
        if (way == "close")
            game.Window<BigUpgradeWindow>().CloseWindow();
        if (way == "video")
        {
            game.Tap<BigUpgradeWindow>("imgBG/buttons/btnAD");
            game.WatchVideo();
        }

        // The quit case taps nothing, so the window is still open here and the restart itself has
        // to see that the bonus is paid.
        Assert.Equal(way == "quit", game.IsOpen<BigUpgradeWindow>());
        game.Restart();
        Assert.Equal(2 * store.perBouns * multiple, game.SuperCash);
    }

    [Theory]
    [InlineData(1f / 60, 3)]
    [InlineData(0.25f, 0)]
    public void A_quick_second_click_after_a_big_upgrade_does_not_start_the_video_that_grew_under_it(
        float frameSeconds, int framesBetween)
    {
        using var game = TestGame.Start(Saves.TappedStreet, new PlayOptions { FrameSeconds = frameSeconds });
        var lessor = game.Lessor;
        lessor.AddLv(lessor.nextBonusLv - 1 - lessor.Level);
        game.GiveCash(lessor.Cost.ToDouble());
        game.WaitForVideo();
        game.TapAt(HeadlessGame.ScreenPointOf(game.Open<LessorWindow>().Node.Child("imgBG/btnUpgrade")));
        var video = game.Window<BigUpgradeWindow>().Node.Child("imgBG/buttons/btnAD");

        // Three frames of 1/60 second make 0.05 second; at 0.25 second a frame, no extra one is
        // stepped. The button's place is read only after this, because it moves as the window
        // grows.
        game.Step(framesBetween);
        game.TapAt(HeadlessGame.ScreenPointOf(video));
        Assert.Null(game.Adverts.Card);

        // The click that came too soon must not use the button up: tapped now, it starts the
        // video.
        game.Tap(video);
        game.WatchVideo();
        Assert.Equal(2 * lessor.perBouns, game.SuperCash);
    }

    [Theory]
    [InlineData("Store_1")]
    [InlineData("Office/upgradeBtn")]
    [InlineData("bank/upgradeBtn")]
    public void A_click_where_the_upgrade_button_was_reaches_neither_of_the_prize_buttons(string building)
    {
        const double ClickAfter = 0.9;
        using var game = TestGame.Start(Saves.ManagedStreet);
        game.WaitForVideo();
        game.TapWorld(building);
        // The last open window is the one the tap on the building brought up; its type tells which
        // workplace to raise.
        var window = game.OpenWindows.Select(WindowMgr.Instance.GetWindow).OfType<BaseWindow>().Last();
        var holder = window switch
        {
            StoreWindow => game.Store(1),
            LessorWindow => (Workplace)game.Lessor,
            _ => game.Transport,
        };
        holder.AddLv(holder.nextBonusLv - 1 - holder.Level);
        game.GiveCash(holder.Cost.ToDouble());
        game.Settle();
        var upgrade = window.Node.Child("imgBG/btnUpgrade");
        // Worked out while the upgrade button is still in its place, before the prize window comes
        // up.
        var points = PointsOver(upgrade);

        game.TapAt(HeadlessGame.ScreenPointOf(upgrade));
        Assert.True(game.IsOpen<BigUpgradeWindow>());
        game.Run(ClickAfter);
        foreach (var point in points)
        {
            game.TapAt(point);
            Assert.True(game.IsOpen<BigUpgradeWindow>() && game.Adverts.Card == null, $"A click at {point} took the prize.");
        }
    }

    /// <summary>A grid of points over the whole of a control, its edges and corners too, on the screen.</summary>
    private static List<Vector2> PointsOver(Node control)
    {
        // Makes 48 points, the centres of 8 by 6 cells: from 0.5 / 8 = 0.0625 to 7.5 / 8 = 0.9375
        // of the width, and from about 0.083 to 0.917 of the height.
        const int Across = 8, Down = 6;
        var rect = control.Frame.Rect;
        return [.. from i in Enumerable.Range(0, Across)
            from j in Enumerable.Range(0, Down)
            let local = rect.Min + (rect.Max - rect.Min) * new Vector2((i + 0.5f) / Across, (j + 0.5f) / Down)
            select Canvas.WorldToScreen(Vector3.Transform(new Vector3(local, 0), control.WorldMatrix))];
    }
}
