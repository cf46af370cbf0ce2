using Bustle.Game.UI.Hud;

namespace Bustle.Tools.Pacing;

/// <summary>
/// A new player who never plans. Every so many seconds he does what the street and the HUD show him: what the finger points
/// at, when he can pay for it; the customers, the lessor and the van where their tap hints show; a store whose price shows
/// white; a manager where the hire hint shows; and one level where an arrow shows, taking the arrows in turn. No videos.
/// </summary>
internal sealed class Follower(HeadlessGame game, Diary diary, int secondsPerLook)
{
    private readonly Collector collector = new(game, videos: false);
    private int lastArrow = -1;

    private List<Workplace> Workplaces => [.. game.Lessor.storeList.Append<Workplace>(game.Lessor).Append(game.Transport)];

    public void Play(int seconds)
    {
        var end = game.Time.Now.AddSeconds(seconds);
        while (game.Time.Now < end)
        {
            TapTheHints();
            if (TakeTheFinger() | BuyWhatIsWhite() | HireWhereHinted() | LevelWhereArrowed())
                diary.NotePurchase();
            foreach (string window in game.OpenWindows.Where(window => window != nameof(MainWindow)).ToArray())
                WindowMgr.Instance.CloseWindow(window);
            for (int second = 0; second < secondsPerLook; second++)
            {
                game.Run(1);
                diary.NoteSecond();
            }
        }
    }

    private void TapTheHints()
    {
        int area = game.Area.AreaID;
        foreach (var store in game.Lessor.storeList.Where(store => store.CanShowCustomerTip()))
            Send.SendMsg(SendType.StoreClick, area, store.storeID);
        if (game.Lessor.CanShowTip())
            Send.SendMsg(SendType.LessorClick, area);
        if (game.Transport.transporterList.Exists(transporter => transporter.CanShowTip()))
            Send.SendMsg(SendType.TransporterClick, area);
    }

    /// <summary>The steps of the street's taps are taken by the hints; the others once they can be paid.</summary>
    private bool TakeTheFinger()
    {
        var step = game.TutorialStep;
        if (!game.ShownFingers.Contains(game.Finger))
        {
            collector.FollowTheFinger();
            return game.TutorialStep != step;
        }

        return step switch
        {
            TutorialType.UnlockStore or TutorialType.StoreLvUp => Level(game.Store(1)),
            TutorialType.HireManager => Hire(game.Store(1)),
            TutorialType.LessorLvUp => Level(game.Lessor),
            _ => false,
        };
    }

    private bool BuyWhatIsWhite()
    {
        if (game.Store(1).areaStore.storeList.Find(store => store.IsForSale() && store.CanLvUp(1)) is { } store)
            return Level(store);

        var timeLock = BuildTimeMgr.Instance.GetCurInfo(game.Area.AreaID);
        if (timeLock is { timeLockState: TimeLockState.Idle } && timeLock.CanTimeUnlock())
            timeLock.StartTimeLock();
        else if (timeLock is { timeLockState: TimeLockState.Complete })
            timeLock.TimeUnLock();
        else
            return false;
        return true;
    }

    /// <summary>The hints over the stores' posts come after the first upgrade, the others after the first manager.</summary>
    private bool HireWhereHinted() =>
        TutorialMgr.Instance.IsPast(TutorialType.StoreLvUp)
        && Workplaces.Find(place => !place.HasManager && place.postInfo.CanHire()
            && (place.Post == ManagerPost.Store || TutorialMgr.Instance.IsPast(TutorialType.HireManager))) is { } hinted
        && Hire(hinted);

    private bool LevelWhereArrowed()
    {
        var places = Workplaces;
        var arrowed = places.FindAll(place => place.Level > 0 && !place.IsMax() && place.CanLvUp(1));
        if (arrowed is [])
            return false;

        var next = arrowed.Find(place => places.IndexOf(place) > lastArrow) ?? arrowed[0];
        lastArrow = places.IndexOf(next);
        return Level(next);
    }

    private bool Level(Workplace place)
    {
        if (!place.CanLvUp(1))
            return false;

        place.LevelUp(1);
        if (place is StoreInfo { Level: 1 } store)
            diary.NoteStore(store);
        return true;
    }

    private static bool Hire(Workplace place)
    {
        if (!place.postInfo.CanHire())
            return false;

        place.postInfo.Hire(autoAssign: true, place.storeID);
        return true;
    }
}
