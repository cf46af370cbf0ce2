namespace Bustle.Game.UI.Notices;

/// <summary>A window that names one item, and closes at a tap or after <paramref name="closeTime"/> seconds.</summary>
public abstract class NoticeWindow<T>(float closeTime) : BaseWindowWrapper<T> where T : BaseWindow
{
    private readonly IntervalTimer timer = new(closeTime);

    private Label txtTitle = null!;
    private Label txtDesc = null!;
    private Image imgIcon = null!;
    private Label txtIconDesc = null!;
    private Button btnClose = null!;

    protected void Show(string titleStr, string desc, string iconStr, string iconDesc)
    {
        Util.SetText(txtTitle, titleStr);
        Util.SetText(txtDesc, desc);
        ToolMgr.SetSprite(imgIcon, iconStr);
        txtIconDesc.Text = iconDesc;
        WindowMgr.Instance.OpenWindow<T>();
    }

    protected override void InitCtrl()
    {
        txtTitle = Node.Child<Label>("imgBG/imgTitle/txtTitle");
        txtDesc = Node.Child<Label>("imgBG/imgDesc/txtDesc");
        imgIcon = Node.Child<Image>("imgBG/imgIcon");
        txtIconDesc = Node.Child<Label>("imgBG/imgIcon/txtDesc");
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
