namespace Bustle.Game.Features.Orders.Views;

/// <summary>An order window with a close button and a video button, which is green and pulsing while a video is ready.</summary>
public abstract class OrderVideoWindow<T>(Placement placement, string videoButtonPath) : BaseWindowWrapper<T> where T : BaseWindow
{
    private readonly VideoOffer offer = new(placement);
    private Button btnClose = null!;
    private Button btnVideo = null!;
    private Animator scaleAnimator = null!;

    protected override void InitCtrl()
    {
        btnClose = Node.Child<Button>("Root/btnClose");
        btnVideo = Node.Child<Button>(videoButtonPath);
        scaleAnimator = btnVideo.Node.Require<Animator>();
    }

    protected override void OnPreOpen()
    {
        offer.Open();
        SetActive(false);
    }

    protected override void InitMsg()
    {
        WhileOpen.On(btnClose, OnBtnCloseClick);
        WhileOpen.On(btnVideo, () => offer.Show(Reward));
    }

    protected override void OnFrame()
    {
        if (hasOpen && VideoOffer.IsReady != btnVideo.Enabled)
            SetActive(!btnVideo.Enabled);
    }

    protected virtual void OnBtnCloseClick() => CloseWindow();

    /// <summary>What a video that was watched to its end is good for.</summary>
    protected abstract void OnVideoDone();

    private void SetActive(bool isReady)
    {
        btnVideo.Enabled = scaleAnimator.Enabled = isReady;
        ToolMgr.SetSprite(btnVideo.Image, isReady ? "popup/bt_green" : "popup/bt_gray 1");
        if (isReady)
            offer.LogDisplay();
        else
            scaleAnimator.Rewind();
    }

    private void Reward()
    {
        offer.LogDone();
        OnVideoDone();
    }
}
