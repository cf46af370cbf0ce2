/*
 * Draws one area of the map and answers taps on it. Refresh derives the whole picture from the
 * AreaInfo, from the area before it and from the waiting earnings, so it can be called at any time
 * and repeats without harm to the view. A tap acts according to the same conditions: it brings up
 * the area's button through the WorldView, buys the area or says that the cash is short. It then
 * has the map window refresh every world.
 */
namespace Bustle.Game.UI.Map;

/// <summary>One area on the map: under clouds, for sale, owned with its waiting earnings, or the one being played.</summary>
internal sealed class AreaView
{
    /// <summary>
    /// Taps on parts of the button's image with an alpha below this miss the button.
    /// </summary>
    private const float LeastTappedAlpha = 0.1f;

    private static readonly Color TooDear = Color.Hex(0xEA2B2B);

    private readonly AreaInfo info;
    private readonly AreaInfo? preInfo;
    private readonly WorldView worldView;
    private readonly AreaOffline? offline;
    private readonly BigNumber offlineReward = new(0);
    private readonly Node imgSelect;
    private readonly Node imgUnknow;
    private readonly Node State;
    private readonly Label txtName;
    private readonly Node imgLock;
    private readonly Label txtCost;
    private readonly Node closedLock;
    private readonly Node openLock;
    private readonly Color costOutline;
    private readonly Node imgCur;
    private readonly Label txtCurCoin;

    /// <param name="preInfo">The area that must be bought first; null for the first of a world.</param>
    public AreaView(Node go, AreaInfo info, AreaInfo? preInfo, WorldView worldView)
    {
        (this.info, this.preInfo, this.worldView) = (info, preInfo, worldView);
        offline = OfflineMgr.Instance.GetAreaOffline(info.AreaID);
        imgSelect = go.Child("imgSelect");
        imgUnknow = go.Child("imgUnknow");
        State = go.Child("State");
        txtName = State.Child<Label>("txtName");
        imgLock = State.Child("imgLock");
        txtCost = imgLock.Child<Label>("txtCost");
        closedLock = imgLock.Child("lock");
        openLock = imgLock.Child("open");
        // The template's outline is kept because Refresh clears it for a price that is too dear
        // and must be able to restore it.
        costOutline = txtCost.Outline;
        imgCur = State.Child("imgCur");
        txtCurCoin = imgCur.Child<Label>("txtCoin");

        var btnClick = go.Child<Button>("Button");
        btnClick.Image.AlphaHitThreshold = LeastTappedAlpha;
        btnClick.Clicked += OnClick;
        go.Active = true;
    }

    /// <summary>
    /// Without a preInfo the pattern fails, so a world's first area is never hidden.
    /// </summary>
    private bool IsHidden => preInfo is { IsUnlock: false };

    public void Refresh()
    {
        imgUnknow.Active = IsHidden;
        State.Active = !IsHidden;
        Util.SetText(txtName, info.refArea.AreaName);

        imgLock.Active = !info.IsUnlock;
        bool affordable = info.CanUnlock();
        (txtCost.Color, txtCost.Outline) = affordable ? (Color.White, costOutline) : (TooDear, Color.Clear);

        // An area that can be bought now shows its padlock open, swinging, so that a tap is seen to be enough.
        closedLock.Active = !affordable;
        openLock.Active = affordable;
        txtCost.Text = info.cost.To3LengthString();

        if (info.IsUnlock && offline != null)
        {
            // The off time is worked out before the reward is read. An area not yet owned skips
            // both and keeps the initial 0.
            offline.GetOffTime();
            offlineReward.SetNumber(offline.OffLineReward);
        }

        txtCurCoin.Text = offlineReward.To3LengthString();
        bool isCurArea = info == AreaMgr.Instance.CurArea;
        imgSelect.Active = isCurArea;
        // The coins are shown for owned areas other than the one being played, which has the
        // selection mark instead.
        imgCur.Active = info.IsUnlock && !isCurArea;
    }

    private void OnClick()
    {
        // An area under clouds ignores the tap without a sound or a tip.
        if (IsHidden)
            return;

        SoundMgr.PlayClick();
        if (info.IsUnlock)
            worldView.ShowBtn(info.AreaID);
        else if (info.CanUnlock())
            info.Unlock();
        else
            MiniTipWindow.Instance.ShowTip("Not Enough Cash");
        // Buying one area can change another: the area that has this one as its preInfo comes out
        // of the clouds.
        MapWindow.Instance.RefreshList();
    }
}
