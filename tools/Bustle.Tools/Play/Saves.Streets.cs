using System.Globalization;
using Bustle.Game.Logic.Tasks;

namespace Bustle.Tools.Play;

// Streets at various stages, and the steps that they are made of: `Saves.ManagedStreet.WithCash(500).WithBoost(100, 3)`.
public static partial class Saves
{
    private const int Home = AreaMgr.FirstAreaID;
    private const int StoresInAStreet = 30;
    private const int AreasOfAWorld = 1000;

    /// <summary>About how many levels the lessor and the transport line need to keep up with one more store.</summary>
    private const int CarrierLevelsPerStore = 62;

    /// <summary>The tutorial is over, but nothing is built: 10 cash and the first store to buy.</summary>
    public static Preferences EmptyStreet => AtTutorial((TutorialType)TutorialMgr.FinishedIndex);

    /// <summary>One store at level 1 and no managers: everything still needs tapping.</summary>
    public static Preferences TappedStreet => EmptyStreet.WithStores(1).WithCash(0);

    /// <summary>Three stores at level 1 and both carriers, all with managers; 1000 cash and 100 super cash.</summary>
    public static Preferences ManagedStreet => Street(stores: 3).WithCash(1000).WithSuperCash(100);

    /// <summary>The managed street, with cash in both worlds and super cash to buy anything.</summary>
    public static Preferences Rich => ManagedStreet.WithCash(1e120).WithCash(1e120, world: 2000).WithSuperCash(1e6);

    /// <summary>A game that has been started before and stands at a step of the tutorial, with nothing built.</summary>
    public static Preferences AtTutorial(TutorialType step) =>
        NewGame.With(TutorialMgr.TUTORIAL_INDEX_KEY, (int)step).With(nameof(TaskType.GameTimes), 1).WithArea(Home);

    /// <summary>The player is in an area whose first stores, lessor and transport line all run by themselves.</summary>
    public static Preferences Street(int stores, int level = 1, int area = Home) =>
        EmptyStreet.WithManagedStreet(stores, level, area).InArea(area);

    public static Preferences FullStreet(int area = Home, int level = 50) => Street(StoresInAStreet, level, area);

    /// <summary>Unlocks an area and fills it with managed stores, and with carriers that keep up with them.</summary>
    public static Preferences WithManagedStreet(this Preferences save, int stores, int level = 1, int area = Home)
    {
        save.WithArea(area).WithStores(stores, level, area).WithCarriers(level + CarrierLevelsPerStore * (stores - 1), area);
        for (int store = 1; store <= stores; store++)
            save.WithManager(ManagerPost.Store, store, area: area);
        return save.WithManager(ManagerPost.Lessor, area: area).WithManager(ManagerPost.Transport, area: area);
    }

    /// <summary>Unlocks an area.</summary>
    public static Preferences WithArea(this Preferences save, int area, int prestiges = 0) =>
        save.With(AreaInfo.AREA_UNLOCK_KEY + area, 1).With(AreaInfo.RESPAWN_COUNT_KEY + area, prestiges);

    /// <summary>Unlocks an area and makes it the current one.</summary>
    public static Preferences InArea(this Preferences save, int area) => save
        .With(AreaInfo.AREA_UNLOCK_KEY + area, 1)
        .With(AreaMgr.CUR_AREA_ID_KEY, area)
        .With(WorldMgr.CUR_WORLD_ID_KEY, area - area % AreasOfAWorld);

    /// <summary>Builds the first stores, and opens the time locks before them.</summary>
    public static Preferences WithStores(this Preferences save, int count, int level = 1, int area = Home)
    {
        for (int store = 1; store <= count; store++)
            save.With($"{StoreInfo.LEVEL_KEY}{area}_{store}", level).With($"{BuildTimeInfo.TIME_LOCK_KEY}{area}_{store}", 0);
        return save;
    }

    /// <summary>Sets the level of both the lessor and the transport line.</summary>
    public static Preferences WithCarriers(this Preferences save, int level, int area = Home) =>
        save.With(LessorInfo.LEVEL_KEY + area, level).With(TransportStation.LEVEL_KEY + area, level);

    /// <summary>Hires one more manager, a junior with a speed skill unless a table id is given, and puts him to work.</summary>
    public static Preferences WithManager(
        this Preferences save, ManagerPost post, int store = 1, int? id = null, bool assigned = true, int area = Home)
    {
        var (junior, workplaceKey) = post switch
        {
            ManagerPost.Store => (25, $"{StoreInfo.CUR_MANAGER_SID_KEY}{area}_{store}"),
            ManagerPost.Lessor => (43, LessorInfo.CUR_MANAGER_SID_KEY + area),
            _ => (1, TransportStation.CUR_MANAGER_SID_KEY + area),
        };
        string countKey = $"{PostInfo.MANAGER_COUNT_KEY}{area}_{post}";
        int sid = save.GetInt(countKey) + 1;
        save.With(countKey, sid).With($"{ManagerInfo.MANAGER_INDEX_KEY}{area}_{post}_{sid}", id ?? junior);
        return assigned ? save.With(workplaceKey, sid).With($"{ManagerInfo.ISASSIGNED_KEY}{area}_{post}_{sid}", 1) : save;
    }

    public static Preferences WithCash(this Preferences save, double amount, int world = WorldMgr.FirstWorldID) =>
        save.WithAmount(CoinInfo.COIN_KEY + world, amount);

    public static Preferences WithSuperCash(this Preferences save, double amount) =>
        save.WithAmount(CurrencyMgr.SUPER_CASH_KEY, amount);

    public static Preferences WithBoost(this Preferences save, int id, int count = 1) =>
        save.With(BoostInfo.BOOST_BACKPACK_KEY + id, count);

    public static Preferences WithCashItem(this Preferences save, int id, int count = 1) =>
        save.With(IncomeCashInfo.CASH_BACKPACK_KEY + id, count);

    public static Preferences WithSkin(this Preferences save, int id, int level = 1) => save.With(SkinInfo.LEVEL_KEY + id, level);

    /// <summary>The player left the area that long before the usual start of a game.</summary>
    public static Preferences LeftAgo(this Preferences save, TimeSpan time, int area = Home) =>
        save.WithTime(AreaOffline.LAST_TIME_KEY + area, -time);

    /// <summary>Saves a timestamp, counted from the usual start of a game.</summary>
    public static Preferences WithTime(this Preferences save, string key, TimeSpan fromStart)
    {
        long timestamp = (long)(PlayOptions.DefaultStart + fromStart - DateTime.UnixEpoch).TotalSeconds;
        return save.With(key, timestamp.ToString(CultureInfo.InvariantCulture));
    }

    public static Preferences WithAmount(this Preferences save, string key, double amount)
    {
        var number = new BigNumber(amount);
        return save
            .With(BigNumber.NUMBER_KEY + key, number.Number.ToString(CultureInfo.InvariantCulture))
            .With(BigNumber.UNITS_KEY + key, number.Units);
    }
}
