/*
 * Pictures the rewards for playing and returning, along with the settings and the rating prompt.
 * Some states are written into the save before the start, such as the income bar's progress, and
 * others are reached in play, such as the balloon. Most scenes share a street of twelve stores.
 */
using Bustle.Game.Logic.DoubleIncome;
using Bustle.Game.Logic.Income;
using Bustle.Game.UI.DoubleIncome;
using Bustle.Game.UI.FlyReward;
using Bustle.Game.UI.IncomeBar;
using Bustle.Game.UI.Rating;
using Bustle.Game.UI.Settings;

namespace Bustle.Tools.Gallery.Scenes;

/// <summary>The balloon, the income bar, double income, offline earnings, the settings and the rating prompt.</summary>
public sealed class RewardScenes : ISceneSet
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        new("reward-balloon", () => Busy, game =>
        {
            // The balloon comes in its own time, so the game runs until it is up, and then 6 more
            // to let it fly into view.
            game.RunUntil(() => FlyRewardMgr.Instance.showFly);
            game.Run(6);
        }),
        new("reward-balloon-window", () => Busy, game =>
        {
            // The reward is worked out before the window opens, since the scene opens the window
            // directly instead of tapping a balloon.
            FlyRewardMgr.Instance.CountReward();
            game.Open<FlyRewardWindow>();
        }),
        new("reward-income-bar", () => WithIncomeBar(Saves.TappedStreet, 0.457f), _ => { }),
        new("reward-income-window", () => WithIncomeBar(Busy, 1), game => game.Open<IncomeRewardWindow>()),
        new("reward-double-income", () => Busy.With(AdRewardMgr.CUR_WATCH_COUNT_KEY, 4)
            .WithTime(RvTime.DOUBLE_RV_TIME_KEY + AreaMgr.FirstAreaID, TimeSpan.FromMinutes(20)), game => game.Open<RvTimeWindow>()),
        new("reward-double-income-no-video", () => Busy, game =>
        {
            game.Adverts.HasVideos = false;
            game.Open<RvTimeWindow>();
        }),
        new("reward-offline", () => Busy.LeftAgo(TimeSpan.FromHours(126.1)), game => game.Run(1)),
        new("settings", () => Saves.ManagedStreet, game =>
        {
            game.Open<SettingWindow>();
            game.Tap<SettingWindow>("imgBG/plane/Vibrate/button");
        }),
        new("rating", () => Saves.ManagedStreet, game =>
        {
            game.Open<RateWindow>();
            game.Tap<RateWindow>("imgBG/Buttons/btnYes");
        }),
    ];

    private static Preferences Busy => Saves.Street(stores: 12, level: 60);

    /// <summary>
    /// Writes the progress under the key of the first area, so it shows only in a save that plays
    /// there. The bar is full at 1, as the window's scene needs, and 0.457 leaves it partly filled.
    /// The save passed in is changed and returned.
    /// </summary>
    private static Preferences WithIncomeBar(Preferences save, float progress)
    {
        save.SetFloat(IncomeRewardInfo.PROGRESS_KEY + AreaMgr.FirstAreaID, progress);
        return save;
    }
}
