namespace Bustle.Tools.Pacing;

/// <summary>How the simulated player spends cash in the current area.</summary>
internal sealed class Investor(HeadlessGame game, Diary diary)
{
    /// <summary>He stops buying levels when a manager is this many seconds of income away.</summary>
    private const double SecondsSavedForManager = 45;

    /// <summary>The same for an area or a prestige.</summary>
    private const double SecondsSavedForGoal = 300;

    /// <summary>In an area that he only passes through, no level may cost more than this share of his cash.</summary>
    private const double PassingShare = 0.002;

    /// <summary>A new store is worth what it earns once it has this many levels.</summary>
    private const int LevelsLookedAhead = 10;

    private const int PurchasesPerSecond = 10;

    private double Income => Link.Bottleneck(game.Area).Rate * IncomeCashMgr.Instance.GetIncomeMultiple(game.Area.AreaID);

    private StoreInfo? NextStore => game.Store(1).areaStore.storeList.Find(store => !store.IsUnlock());

    private IEnumerable<Workplace> Workplaces => game.Lessor.storeList.Append<Workplace>(game.Lessor).Append(game.Transport);

    /// <summary>Whether the area's next store waits behind a running time lock.</summary>
    public static bool IsHeldUp(AreaInfo area) =>
        BuildTimeMgr.Instance.GetCurInfo(area.AreaID) is { timeLockState: TimeLockState.CountTime };

    public void Invest(double? savingFor)
    {
        if (savingFor > game.Cash && savingFor - game.Cash < Income * SecondsSavedForGoal)
            return;

        for (int i = 0; i < PurchasesPerSecond && BuyOne(budget: game.Cash); i++)
            diary.NotePurchase();
    }

    /// <summary>Buys all that is small change.</summary>
    public void Maintain()
    {
        while (BuyOne(budget: game.Cash * PassingShare))
            diary.NotePurchase();
    }

    private bool BuyOne(double budget)
    {
        switch (game.TutorialStep)
        {
            case TutorialType.UnlockStore or TutorialType.StoreLvUp:
                return TryLevel(game.Store(1), budget);
            case < TutorialType.StoreLvUp:
                return false;
            case TutorialType.LessorLvUp:
                return TryLevel(game.Lessor, budget);
        }

        if (Workplaces.Where(place => !place.HasManager).MinBy(place => place.postInfo.cost.ToDouble()) is { } unmanaged)
        {
            double price = unmanaged.postInfo.cost.ToDouble();
            if (price <= budget)
            {
                unmanaged.postInfo.Hire(autoAssign: true, unmanaged.storeID);
                return true;
            }

            if (budget == game.Cash && price - game.Cash < Income * SecondsSavedForManager)
                return false;
        }

        return TryExpanding() || (BestLift() is { } best && TryLevel(best, budget));
    }

    /// <summary>A new store, or the time lock before it, is bought as soon as it can be: that is what he is here for.</summary>
    private bool TryExpanding()
    {
        if (NextStore is not { } store)
            return false;
        if (!store.TimeLock)
            return TryLevel(store, game.Cash);

        var timeLock = game.TimeLock(store.storeID);
        if (timeLock.timeLockState == TimeLockState.Complete)
            timeLock.TimeUnLock();
        else if (timeLock.timeLockState == TimeLockState.Idle && timeLock.CanTimeUnlock())
            timeLock.StartTimeLock();
        else
            return false;
        return true;
    }

    /// <summary>The purchase that lifts the bottleneck and has paid for itself the soonest, counting the wait for its price.</summary>
    private Workplace? BestLift()
    {
        var post = Link.Bottleneck(game.Area).Post;
        var places = Workplaces.Where(place => place.Post == post && !place.IsMax()).ToList();
        if (post == ManagerPost.Store && NextStore is { TimeLock: false } next)
            places.Add(next);

        double income = Math.Max(Income, double.Epsilon), cash = game.Cash;
        double Seconds(Workplace place, int levels)
        {
            double price = place.CountCost(levels).ToDouble();
            double now = place.Level > 0 ? place.TotalGain(place.Level).ToDouble() : 0;
            return price / (place.TotalGain(place.Level + levels).ToDouble() - now) + Math.Max(price - cash, 0) / income;
        }

        // Levels on the way to a bonus, or to a new store's first ones, are judged together but bought one by one.
        int ToBonus(Workplace place) => Math.Clamp(place.nextBonusLv - place.Level, 1, LevelsLookedAhead);
        return places.MinBy(place => Math.Min(Seconds(place, 1), Seconds(place, ToBonus(place))));
    }

    private bool TryLevel(Workplace place, double budget)
    {
        if (!place.CanLvUp(1) || place.CountCost(1).ToDouble() > budget)
            return false;

        place.LevelUp(1);
        if (place is StoreInfo { Level: 1 } store)
            diary.NoteStore(store);
        return true;
    }
}
