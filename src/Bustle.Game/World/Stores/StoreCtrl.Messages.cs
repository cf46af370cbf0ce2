/*
 * Subscribes the controller to the model's messages and passes each on to the store views, panels,
 * streets or tutorial. Payloads are untyped arrays, so the slots and casts here must match what
 * the sender boxed. Messages about one store mostly go through OnStore, which finds the view by
 * the id in slot 0. A reset or an area change walks over the views instead, then renews the time
 * locks and clears the panels and hints.
 */
namespace Bustle.Game.World.Stores;

// How the model's messages reach the views.
public sealed partial class StoreCtrl
{
    private static readonly Vector3 SmokeOffset = new(0, 2, -1);

    protected override void InitMsg()
    {
        Messages.On(SendType.StoreUnlock, StoreUnlock);
        OnStore(SendType.StoreCoinChange, static (view, objs) => view.StoreCoinChange((BigNumber)objs[1], (BigNumber)objs[2]));
        // The progress is boxed as a double, and unboxing needs the exact type, so it is unboxed
        // first and then narrowed; a direct cast to float would throw.
        Messages.On(SendType.StoreProgress, objs => canvasDic.GetValueOrDefault((int)objs[0])?.SetProgress((float)(double)objs[1]));
        OnStore(SendType.RefreshSotreInfo, RefreshSotreInfo);
        OnStore(SendType.CustomerMove, static (view, objs) =>
            view.CustomerMove((int)objs[1], (CustomerState)objs[2], (float)objs[3], (bool)objs[4]));
        OnStore(SendType.OpenDoor, static (view, objs) => view.OpenDoor(true, (int)objs[1]));
        OnStore(SendType.RemoveCustomer, static (view, objs) => view.RemoveCustomer((int)objs[1]));
        Messages.On(SendType.ResetStore, ResetStore);
        // Slot 0 is not read. Slot 1 is unboxed as an int and only then widened to the long
        // parameter.
        Messages.On(SendType.TimeLock, objs => timeLockProxy.TimeLock((int)objs[1], (float)objs[2], (int)objs[3], (float)objs[4]));
        OnStore(SendType.TimeUnlcok, TimeUnlock);
        Messages.On(SendType.AreaChange, AreaChange);
        OnStore(SendType.StoreRay, static (view, _) => view.GetRay());
        OnStore(SendType.AssignedStoreMgr, static (view, _) => view.SetStoreMgr());
        Messages.On(SendType.ShowStoreTip, ShowStoreTip);
        Messages.On(SendType.GoldChange, GoldChange);
        Messages.On(SendType.TutorialChange, TutorialChange);
        Messages.On(SendType.ShowManagerSkillEffect, ShowManagerSkillEffect);
        OnStore(SendType.LeaveCustomerMove, static (view, objs) => view.LeaveMove((int)objs[1], (float)objs[2]));
        OnStore(SendType.RemoveLeaveCustomer, static (view, _) => view.RemoveLeave());
        Messages.On(SendType.ChangeSkin, ChangeSkin);
        OnStore(SendType.StoreGiftTimeChange, static (view, _) => view.RefreshGift());
        OnStore(SendType.GetStoreGift, static (view, _) => view.GetGift());
        Messages.On(SendType.ShowStoreCoinFX, objs => GetCoin().Show((BigNumber)objs[0], (Vector3)objs[1], ""));
    }

    private static void RefreshSotreInfo(StoreProxy view, object[] objs)
    {
        view.RefreshLv();
        view.CashChange();
    }

    /// <summary>Follows a message that begins with a store id; one without a view is ignored.</summary>
    private void OnStore(SendType type, Action<StoreProxy, object[]> handler) => Messages.On(type, objs =>
    {
        if (storeDic.TryGetValue((int)objs[0], out var view))
            handler(view, objs);
    });

    /// <summary>
    /// The store id is in slot 1 here, so OnStore cannot serve this message.
    /// </summary>
    private void StoreUnlock(object[] objs)
    {
        int storeID = (int)objs[1];
        storeDic[storeID].SetData();
        // The store after the bought one is redrawn too; behind the last store there is no view,
        // and the lookup gives null.
        storeDic.GetValueOrDefault(storeID + 1)?.SetData();
        RefreshTimeLock();
    }

    private void ResetStore(object[] objs)
    {
        foreach (var view in storeDic.Values)
        {
            // Respawn must come first: it hides the building site, which makes SetData set site
            // and shop directly instead of playing the bursting animation.
            view.Respawn();
            view.SetData();
            view.SetStoreMgr();
        }

        RefreshTimeLock();
        ClearArea();
    }

    private void TimeUnlock(StoreProxy view, object[] objs)
    {
        view.SetData();
        RefreshTimeLock();
        PooledEffect.Play("Effect/SmallSmoke", view.lockModel.Position + SmokeOffset);
    }

    private void AreaChange(object[] objs)
    {
        // Respawn works on the shop that the view is still bound to, so the old street has to be
        // cleared before RefreshDic binds the views to the new one.
        foreach (var view in storeDic.Values)
            view.Respawn();
        RefreshDic();
        // RefreshDic has added the new area's street by now if it was missing, so this loop covers
        // it as well.
        foreach (var (areaID, street) in streetDic)
            street.go.Active = areaID == CurAreaID;
        ClearArea();
    }

    private void ShowStoreTip(object[] objs)
    {
        var (storeID, pos) = ((int)objs[0], (Vector3)objs[1]);
        ShowCustomerTip(storeID, pos, (bool)objs[2]);
        if (storeID == 1 && TutorialMgr.Instance.IsAt(TutorialType.TouchCustomer))
            TutorialCtrl.PointAt(pos);
    }

    /// <summary>
    /// Each store for sale answers CashChange with a ShowStoreTip message, which raises or drops
    /// its hint according to whether it can be paid.
    /// </summary>
    private void GoldChange(object[] objs)
    {
        foreach (var view in storeDic.Values)
            view.CashChange();
        if (TutorialMgr.Instance.IsAt(TutorialType.HireManager))
            Tutorial();
    }

    private void TutorialChange(object[] objs)
    {
        storeDic[1].Tutorial();
        Tutorial();
    }

    /// <summary>
    /// Slot 0 holds the post, slot 1 whether to show the effect and slot 2 the store id; other
    /// posts are ignored.
    /// </summary>
    private void ShowManagerSkillEffect(object[] objs)
    {
        if ((ManagerPost)objs[0] == ManagerPost.Store)
            storeDic.GetValueOrDefault((int)objs[2])?.ShowManagerEffect((bool)objs[1]);
    }

    private void ChangeSkin(object[] objs)
    {
        if ((SkinType)objs[0] != SkinType.Store)
            return;

        // The views only hand their figures back; later move messages fill the lists again up to
        // the index they name.
        foreach (var view in storeDic.Values)
            view.ChangeSkin();
    }
}
