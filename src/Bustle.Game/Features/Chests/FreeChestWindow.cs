/*
 * Shows the wait for the free chest and offers one button whose action depends on whether the
 * chest is due. The window keeps no waiting time itself: RefreshUI reads it from ChestMgr on
 * opening, on timer ticks and after a video or a claim. A click either claims the chest and closes
 * the window, or starts a video that calls SuccessAD.
 */
namespace Bustle.Game.Features.Chests;

/// <summary>Counts down to the free chest. Its one button shortens the wait with a video, or claims the chest.</summary>
public sealed class FreeChestWindow : BaseWindowWrapper<FreeChestWindow>
{
    private readonly VideoOffer offer = new(Placement.FreeChest);
    private readonly IntervalTimer timer = new();
    private Slider slider = null!;
    private Label txtTime = null!;
    private Button btnClose = null!;
    private Button btnAD = null!;
    private Label txtAD = null!;
    private Node imgAD = null!;
    private Node imgADLock = null!;

    protected override void InitCtrl()
    {
        slider = Node.Child<Slider>("imgBG/Slider");
        txtTime = Node.Child<Label>("imgBG/txtTime");
        btnClose = Node.Child<Button>("imgBG/btnClose");
        btnAD = Node.Child<Button>("imgBG/btnAD");
        txtAD = Node.Child<Label>("imgBG/btnAD/layout/Text");
        imgAD = Node.Child("imgBG/btnAD/layout/Image");
        imgADLock = Node.Child("imgBG/btnAD/imgLock");
    }

    protected override void OnPreOpen()
    {
        offer.Open();
        RefreshUI();
    }

    protected override void InitMsg()
    {
        WhileOpen.On(btnClose, OnCloseClick);
        WhileOpen.On(btnAD, OnADClick);
    }

    protected override void OnFrame()
    {
        if (timer.Tick() && hasOpen)
            RefreshUI();
    }

    private void RefreshUI()
    {
        var chests = ChestMgr.Instance;
        bool ready = chests.HasFreeChest();
        long waited = chests.GetFreeTime();
        txtTime.Text = ClockText.WithinDay(chests.freeTime - waited);
        // The cast avoids integer division, which would hold the bar at 0 until the wait is over.
        // After 5400 of 7200 seconds it gives 0.75.
        slider.Value = (float)waited / chests.freeTime;

        imgAD.Active = !ready;
        Util.SetText(txtAD, ready ? "Collect" : "Skip 1 hour");
        if (ready)
            VideoOffer.SetButton(btnAD, true);
        else
            offer.Refresh(btnAD);
        // Has to follow the branch above, which decides whether the button is enabled.
        imgADLock.Active = !btnAD.Enabled;
    }

    private void OnCloseClick() => CloseWindow();

    private void OnADClick()
    {
        // Readiness is read afresh, since the wait may have ended after the label was last drawn.
        if (!ChestMgr.Instance.HasFreeChest())
        {
            offer.Show(SuccessAD);
            return;
        }

        ChestMgr.Instance.GetFreeChest();
        RefreshUI();
        CloseWindow();
    }

    private void SuccessAD()
    {
        offer.LogDone();
        // Moves the last claim 3600 seconds back: 1800 seconds waited become 5400, still short of
        // 7200, so the button keeps offering a video.
        ChestMgr.Instance.ADReduce();
        RefreshUI();
    }
}
