/*
 * Composes event names and level ranges, then sends them through Log_Event to EventLogMgr, which
 * stores them if the log is not ready. Advert events go through LogAdvert and world events through
 * LogWorld.
 */
namespace Bustle.Game.Sdk.Analytics;

/// <summary>Builds the names of level, world and advert events for <see cref="EventLogMgr"/>.</summary>
public sealed class GameAnalytics : Singleton<GameAnalytics>
{
    private const int LastEarlyLevel = 100;
    private const int EarlyRange = 5;
    private const int LateRange = 10;

    public void Init() { }

    public void Clear() { }

    public void ShowFsAd(int level) { }

    public void ShowRvAd(int level) { }

    public void Log_Event(string eventName, object? value = null, string? param = null) =>
        EventLogMgr.Instance.Log_Event(eventName, value, param);

    /// <summary>
    /// "Reward_Click" becomes "test_none_Reward_Click" for None and "_Reward_Click" for any other
    /// value.
    /// </summary>
    public string GetAdDes(string key, ADType adType) => (adType == ADType.None ? "test_none" : "") + "_" + key;

    public void Log_AD_DisPlay(ADType adType) => LogAdvert("Reward_Display", adType);

    public void Log_AD_Click_Win(ADType adType) => LogAdvert("Reward_ClickWin", adType);

    public void Log_AD_Click(ADType adType) => LogAdvert("Reward_Click", adType);

    public void Log_AD_Done(ADType adType) => LogAdvert("Reward_Done", adType);

    public void Log_Level_Achieved(int level) => Log_Event("level_achieved", level, "level_achieved");

    public void Log_World_Unlock(int worldID, int level) => LogWorld($"world_{worldID}_unlock", level);

    public void Log_World_Completed(int worldID, int level) => LogWorld($"world_{worldID}_completed", level);

    /// <summary>The range of <paramref name="growth"/> numbers, counted from 1, that holds a number: "6_10".</summary>
    public string IsBelongRange(int num, int growth)
    {
        // An exact multiple closes its range, so one is taken off: 10 with a growth of 5 gives 2 -
        // 1 = 1 and "6_10", while 11 gives 2 and "11_15". A growth of 0 throws.
        int below = num / growth - (num % growth == 0 ? 1 : 0);
        return FormattableString.Invariant($"{below * growth + 1}_{(below + 1) * growth}");
    }

    public string IsBelongRange(float num, float growth)
    {
        // Unlike the whole-number overload, this counts from 0 and a multiple opens its range: 10
        // with a growth of 5 gives "10_15".
        float below = MathF.Floor(num / growth);
        return FormattableString.Invariant($"{below * growth}_{(below + 1) * growth}");
    }

    private void LogAdvert(string key, ADType adType)
    {
        Log_Event(GetAdDes(key, adType));
        Log_Event("Total_" + key);
    }

    /// <summary>
    /// Ranges widen after level 100: 100 is logged as "96_100" and 101 as "101_110".
    /// </summary>
    private void LogWorld(string eventName, int level) =>
        Log_Event(eventName, IsBelongRange(level, level <= LastEarlyLevel ? EarlyRange : LateRange), "level_range");
}
