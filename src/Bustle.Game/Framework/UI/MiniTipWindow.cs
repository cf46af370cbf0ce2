namespace Bustle.Game.Framework.UI;

/// <summary>The toast: one line that closes itself.</summary>
public sealed class MiniTipWindow : BaseWindowWrapper<MiniTipWindow>
{
    private const float closeTime = 1.5f;

    private readonly IntervalTimer timer = new(closeTime);
    private Label txtTitle = null!;
    private Button btnClose = null!;

    public void ShowTip(string titleStr)
    {
        Util.SetText(txtTitle, titleStr);
        WindowMgr.Instance.OpenWindow<MiniTipWindow>();
    }

    protected override void InitCtrl()
    {
        txtTitle = Node.Child<Label>("imgBG/txtTitle");
        btnClose = Node.Child<Button>("btnClose");
    }

    protected override void OnPreOpen() => timer.Restart();

    protected override void InitMsg() => WhileOpen.On(btnClose, OnCloseClick);

    protected override void OnFrame()
    {
        if (timer.Tick())
            CloseWindow();
    }

    // It goes at the next frame, and a second click of the tap that sent it away must not reach what lay beneath.
    private void OnCloseClick()
    {
        Stage.Current.Pointer.KeepBackRepeat();
        timer.Expire();
    }
}
