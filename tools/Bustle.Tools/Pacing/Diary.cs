namespace Bustle.Tools.Pacing;

/// <summary>What happened when in a simulated career. Times count from the start of the game.</summary>
public sealed class Diary(HeadlessGame game)
{
    private (AreaInfo Area, double Rate, TimeSpan At)? recovering;
    private int furthestStore;
    private TimeSpan lastPurchase;
    private double superCash;

    public TimeSpan? FirstLevel { get; private set; }

    public TimeSpan? FirstManager { get; private set; }

    public TimeSpan? AllThreeManaged { get; private set; }

    public TimeSpan? TutorialEnd { get; private set; }

    /// <summary>The longest time without a purchase in the first hour.</summary>
    public TimeSpan LongestWait { get; private set; }

    /// <summary>For the first prestige: how long the area first took to reach its income, and how long to have it back.</summary>
    public (TimeSpan First, TimeSpan Again)? Recovery { get; private set; }

    /// <summary>Each area, prestige and store of a number that no area has had yet.</summary>
    public List<(TimeSpan At, string What)> News { get; } = [];

    /// <summary>When each store of the first area was first bought.</summary>
    public Dictionary<int, TimeSpan> HomeStores { get; } = [];

    /// <summary>The best area's income a second after each visit.</summary>
    public List<(TimeSpan At, double Rate)> Income { get; } = [];

    public Dictionary<ManagerPost, int> SecondsAsBottleneck { get; } = [];

    /// <summary>By day, from 0.</summary>
    public Dictionary<int, double> SuperCashEarned { get; } = [];

    public TimeSpan Length => Income[^1].At;

    private TimeSpan Now => game.Time.Now - game.Options.Start;

    public TimeSpan? When(string what) => News.Where(news => news.What.StartsWith(what, StringComparison.Ordinal))
        .Select(news => (TimeSpan?)news.At).FirstOrDefault();

    internal void NotePurchase() => lastPurchase = Now;

    internal void NoteArea(AreaInfo area) => News.Add((Now, $"area {area.AreaID}"));

    internal void NoteStore(StoreInfo store)
    {
        if (store.areaID == AreaMgr.FirstAreaID)
            HomeStores.TryAdd(store.storeID, Now);
        if (store.storeID > furthestStore)
            News.Add((Now, $"store {furthestStore = store.storeID}"));
    }

    internal void NotePrestige(AreaInfo area)
    {
        if (When("prestige") == null)
            recovering = (area, Link.Bottleneck(area).Rate, Now);
        News.Add((Now, $"prestige {area.RespawnCount + 1} of {area.AreaID}"));
    }

    internal void NoteVisit() => Income.Add((Now, AreaMgr.Instance.GetCanUseList().Max(area => Link.Bottleneck(area).Rate)));

    internal void NoteSecond()
    {
        var post = Link.Bottleneck(game.Area).Post;
        SecondsAsBottleneck[post] = SecondsAsBottleneck.GetValueOrDefault(post) + 1;
        SuperCashEarned[Now.Days] = SuperCashEarned.GetValueOrDefault(Now.Days) + Math.Max(game.SuperCash - superCash, 0);
        superCash = game.SuperCash;
        NoteRecovery();
        if (Now.TotalSeconds > Career.FirstHour)
            return;

        LongestWait = TimeSpan.FromTicks(Math.Max(LongestWait.Ticks, (Now - lastPurchase).Ticks));
        FirstLevel ??= At(game.TutorialStep > TutorialType.StoreLvUp);
        FirstManager ??= At(game.TutorialStep > TutorialType.HireManager);
        AllThreeManaged ??= At(game.Store(1).HasManager && game.Lessor.HasManager && game.Transport.HasManager);
        TutorialEnd ??= At(game.TutorialStep > TutorialType.Expedition);
    }

    private TimeSpan? At(bool reached) => reached ? Now : null;

    private void NoteRecovery()
    {
        if (Recovery == null && recovering is var (area, rate, at) && Link.Bottleneck(area).Rate >= rate)
            Recovery = (at - (When($"area {area.AreaID}") ?? TimeSpan.Zero), Now - at);
    }
}
