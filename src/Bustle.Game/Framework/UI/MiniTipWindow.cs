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

    private void OnCloseClick() => timer.Expire();
}
