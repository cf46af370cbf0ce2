/*
 * Visit is the way in: it makes a round of the unlocked areas, then repeats a turn of tapping,
 * collecting, taking a new area or a prestige, investing and closing windows until its time is up.
 * A step taken during a turn sets off another round. Taps and purchases go to the game's current
 * area, so Enter has to come before work in another one.
 */
using Bustle.Game.UI.Hud;

namespace Bustle.Tools.Pacing;

/// <summary>
/// A sensible player, who acts once a second through the operations behind the game's buttons. He stays in the first world.
/// </summary>
internal sealed class Player(HeadlessGame game, Diary diary, bool videos)
{
    private readonly Investor investor = new(game, diary);
    private readonly Collector collector = new(game, videos);

    private static List<AreaInfo> Areas => AreaMgr.Instance.GetWorldAreas(WorldMgr.FirstWorldID);

    public void Visit(int seconds)
    {
        // Fixed before the round, so travel uses up visit time, and a visit shorter than its round
        // gets no turns.
        var end = game.Time.Now.AddSeconds(seconds);
        collector.Arrive();
        MakeTheRound();
        while (game.Time.Now < end)
        {
            TapWhatIsIdle();
            collector.Collect();
            if (TakeTheNextStep())
                MakeTheRound();
            // With no goal left this is null, and Invest then saves for nothing.
            investor.Invest(savingFor: Goals().MinBy(area => area.cost.ToDouble())?.cost.ToDouble());
            CloseWindows();
            game.Run(1);
            diary.NoteSecond();
        }

        diary.NoteVisit();
    }

    /// <summary>The next area for sale, and the areas that have a prestige left.</summary>
    private static IEnumerable<AreaInfo> Goals() =>
        Areas.Where(area => !area.IsUnlock).Take(1).Concat(Areas.Where(area => area.IsUnlock && !area.IsMax()));

    /// <summary>Collects in every area and keeps it going, and settles where cash buys the most income.</summary>
    private void MakeTheRound()
    {
        foreach (var area in Areas.Where(area => area.IsUnlock))
            Enter(area);
        // Comes after the collecting, so that its cash can pay for these steps, and repeats until
        // none can be taken.
        while (TakeTheNextStep())
            CloseWindows();

        foreach (var area in Areas.Where(area => area.IsUnlock))
        {
            Enter(area);
            // A level here may cost at most 0.2 % of the cash, 100 out of 50,000, but a new store
            // may take all of it.
            investor.Maintain();
        }

        // Tuples compare their first part first, and false sorts below true: an area behind a
        // running time lock loses to a free one, even with a ratio of 8 against 5.
        Enter(Areas.Where(area => area.IsUnlock).MaxBy(area => (!Investor.IsHeldUp(area), area.factor / area.refArea.Difficulty))!);
    }

    private void Enter(AreaInfo area)
    {
        // This also skips Arrive, so Visit calls it itself for the area it starts in.
        if (area == game.Area)
            return;

        // About what the map's three taps take.
        const int TravelSeconds = 3;
        game.Run(TravelSeconds);
        AreaMgr.Instance.ChangeArea(area.AreaID);
        collector.Arrive();
    }

    private bool TakeTheNextStep()
    {
        // Goals puts the next locked area first, so a new area wins over a prestige when both can
        // be had.
        if (!TutorialMgr.Instance.IsPast(TutorialType.Expedition) || Goals().FirstOrDefault(area => area.CanUnlock()) is not { } goal)
            return false;

        if (goal.IsUnlock)
        {
            diary.NotePrestige(goal);
            goal.Respawn();
        }
        else
        {
            goal.Unlock();
            diary.NoteArea(goal);
        }

        return true;
    }

    private void TapWhatIsIdle()
    {
        int area = game.Area.AreaID;
        foreach (var store in game.Lessor.storeList.Where(store => !store.HasManager && !store.isActive))
            Send.SendMsg(SendType.StoreClick, area, store.storeID);
        if (!game.Lessor.HasManager && game.Lessor.storeList.Exists(store => store.StoreCoin.Number > 0))
            Send.SendMsg(SendType.LessorClick, area);
        if (!game.Transport.HasManager && game.Transport.curCoin.Number > 0)
            Send.SendMsg(SendType.TransporterClick, area);
    }

    private void CloseWindows()
    {
        // The names are copied first, so that closing a window cannot disturb the list being
        // walked.
        foreach (string window in game.OpenWindows.Where(window => window != nameof(MainWindow)).ToArray())
            WindowMgr.Instance.CloseWindow(window);
    }
}
