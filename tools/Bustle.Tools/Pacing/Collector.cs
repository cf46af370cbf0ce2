/*
 * Plays the part of the simulated player that gathers rewards rather than buying upgrades. Arrive
 * answers the offline window, and Collect makes one pass over skills, cash, orders, expeditions,
 * prizes and the backpack, going only as far as the tutorial has been passed. Videos in that pass
 * go through Watch, which moves nextVideo on, and WouldWatch reads it, so that one video holds
 * back the next. Arrive watches its video directly and leaves that limit untouched.
 */
using Bustle.Game.Features.Chests;
using Bustle.Game.Features.Expeditions;
using Bustle.Game.Features.Orders;
using Bustle.Game.Features.Shop;
using Bustle.Game.Features.Shop.Shelves;
using Bustle.Game.Features.SignIn;
using Bustle.Game.Features.Vip;
using Bustle.Game.Sdk.Adverts;
using Bustle.Game.UI.Hud;
using Bustle.Game.UI.Offline;
using Bustle.Game.UI.Upgrades;

namespace Bustle.Tools.Pacing;

/// <summary>How the simulated player takes what is free, uses what he is given, and spends his super cash.</summary>
internal sealed class Collector(HeadlessGame game, bool videos)
{
    /// <summary>A player who takes the videos still watches no more than about one in this many seconds.</summary>
    private const int SecondsBetweenVideos = 60;

    /// <summary>
    /// Starts at the earliest date there is, so the first video need not wait.
    /// </summary>
    private DateTime nextVideo;

    private bool WouldWatch => videos && VideoOffer.IsReady && game.Time.Now >= nextVideo;

    public void Arrive()
    {
        if (!game.IsOpen<OfflineWindow>())
            return;

        // Doubling the time away is the one video that he never passes up.
        if (videos)
            game.WaitForVideo();
        // The button must match the branch below: btnAD starts a video that has to be watched,
        // while btnCollect pays out without one.
        game.Window<OfflineWindow>().Node.Child<Button>(videos ? "imgBG/buttons/btnAD" : "imgBG/buttons/btnCollect").Click();
        if (videos)
            game.WatchVideo();
    }

    /// <summary>
    /// Each return marks a part of the tutorial not yet passed: until HireManager is past only the
    /// finger and the skills matter, and until Expedition is past only cash and orders are added.
    /// </summary>
    public void Collect()
    {
        FollowTheFinger();
        // Workplaces without a manager are skipped.
        foreach (var place in game.Lessor.storeList.Append<Workplace>(game.Lessor).Append(game.Transport))
            place.mgrInfo?.UseSkill();
        if (game.IsOpen<BigUpgradeWindow>())
            game.Window<BigUpgradeWindow>().CloseWindow();
        if (!TutorialMgr.Instance.IsPast(TutorialType.HireManager))
            return;

        CollectCash();
        RunOrders();
        if (!TutorialMgr.Instance.IsPast(TutorialType.Expedition))
            return;

        RunExpeditions();
        CollectPrizes();
        UseBackpack();
    }

    /// <summary>
    /// Takes at most one step a call, so a finished order is collected now and the next one chosen
    /// on a later pass. An order in any other state is left to run.
    /// </summary>
    private static void RunOrders()
    {
        var orders = OrderMgr.Instance;
        if (orders.State == OrderState.Done)
            Send.SendMsg(SendType.CollectOrderReward, 1);
        else if (orders.State == OrderState.OutTime)
            Send.SendMsg(SendType.CancelOrder);
        else if (orders.State == OrderState.None)
            Send.SendMsg(SendType.SelectOrder, orders.OrderShowInfoList[0]);
    }

    private static void RunExpeditions()
    {
        var expeditions = ExpeditionMgr.Instance;
        if (expeditions.IsComplete())
            expeditions.CompleteExpedition();
        // Read again after completing, so that a finished expedition can be followed by a new one
        // in the same pass. The rarest offer is taken, and the list must not be empty.
        if (expeditions.ExpeditionIndex == 0)
            expeditions.infoList.MaxBy(offer => offer.Rarity)!.Select();
    }

    private static void CollectPrizes()
    {
        var chests = ChestMgr.Instance;
        if (SignMgr.Instance.HasCanSign())
            SignMgr.Instance.TrySign(SignMgr.Instance.SignDay + 1);
        chests.GetFreeChest();
        // Paying comes last in the condition, so super cash is only spent on a chest that can be
        // bought, and the chest is only added once the payment has gone through.
        if (chests.GetInfo(ChestType.Rare) is { } onSale && onSale.CanBuy()
            && CurrencyMgr.Instance.MinusSuperCash(new(onSale.SuperCashCost)))
            onSale.AddChest(1, showTip: false);
        // Opens one chest a pass. The skins are compared only after that, as without a chest there
        // is nothing new to choose from.
        if (chests.canUseList is not [var chest, ..])
            return;

        chest.Open();
        foreach (var kind in SkinMgr.Instance.typeInfoDic.Values)
        {
            int area = AreaMgr.Instance.m_curAreaID;
            // Ranks unlocked skins by their factor in the current area: 2 with an effect of 1.5
            // makes 3 and beats 2.5 with an effect of 1. Each kind needs at least one unlocked
            // skin, or there would be none to use.
            kind.skinList.Where(skin => skin.HasUnlock()).MaxBy(skin => skin.baseFactor * skin.GetEffectFactor(area))!.Use();
        }
    }

    private static void UseBackpack()
    {
        // Uses up the whole stock of each boost at once.
        BoostMgr.Instance.GetBackpackList().ForEach(boost => boost.Use(boost.BoostBackpack));
        IncomeCashMgr.Instance.GetBackpackList().ForEach(pack => pack.Use(pack.CashBackpack));
    }

    // The tutorial's steps that are taken in windows, as soon as the HUD points at them.
    public void FollowTheFinger()
    {
        // Acts only on the steps after HireManager up to and including Expedition, and only while
        // a finger is showing on one of the bottom buttons.
        if (game.TutorialStep is <= TutorialType.HireManager or > TutorialType.Expedition
            || !game.Window<MainWindow>().Node.Child("imgButtom")
                .Children.Any(button => button.Find("Finger") is { ActiveInScene: true }))
            return;

        switch (game.TutorialStep)
        {
            case TutorialType.BuyBoost:
                game.Open<ShopWindow>();
                game.Choose(game.ShopTile("Boost/Random", 0));
                game.ConfirmPurchase();
                break;
            case TutorialType.UseBoost:
                UseBackpack();
                TutorialMgr.Instance.Complete(TutorialType.UseBoost);
                break;
            default:
                // The remaining steps are marked as complete without opening their windows.
                TutorialMgr.Instance.Complete(game.TutorialStep);
                break;
        }
    }

    private void CollectCash()
    {
        // Doubling comes first, so it has first call on the one video that the limit allows; what
        // follows is then collected without one. It is only renewed once it has run out.
        if (WouldWatch && game.DoubleIncome.Multiple == 1 && TutorialMgr.Instance.IsPast(TutorialType.WatchRv))
        {
            Watch(game.DoubleIncome.AddTime);
            AdRewardMgr.Instance.AddExtraCount();
        }

        if (WouldWatch && FlyRewardMgr.Instance.showFly)
            Watch(() => FlyRewardMgr.Instance.GetReward());

        if (game.IncomeBar.canGetReward)
            Take(game.IncomeBar.Collect);

        if (VipCustomerMgr.Instance.GetInfo(game.Area.AreaID) is { } vip && vip.CanClick())
        {
            // The reward has to be counted before Collect pays it out.
            vip.CountReward();
            Take(vip.Collect);
        }
    }

    /// <summary>
    /// The flag tells the payer whether a video was watched for the reward.
    /// </summary>
    private void Take(Action<bool> collect)
    {
        if (WouldWatch)
            Watch(() => collect(true));
        else
            collect(false);
    }

    private void Watch(Action pay)
    {
        // Set before the video plays, so the sixty seconds count from its start.
        nextVideo = game.Time.Now.AddSeconds(SecondsBetweenVideos);
        AdManager.Instance.ShowReward(pay, null);
        // Gives the video two steps to come up before it is watched to its end.
        game.Step(2);
        game.WatchVideo();
        Send.SendMsg(SendType.CheckAD);
    }
}
