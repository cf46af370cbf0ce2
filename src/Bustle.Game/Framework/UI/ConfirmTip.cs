namespace Bustle.Game.Framework.UI;

/// <summary>A pop-up inside a window that scales in, asks one question, and runs a callback once if the player agrees.</summary>
/// <param name="confirmPath">The path of the button that agrees.</param>
public abstract class ConfirmTip<T>(string confirmPath) : SceneSingleton<T> where T : Component, new()
{
    private readonly Subscriptions listeners = new();
    private Button btnClick = null!;
    private Button btnClose = null!;
    private Button btnEmpty = null!;
    private ScalingPopup popup = null!;
    private Action? clickAction;

    protected Node imgBG { get; private set; } = null!;

    /// <summary>The window calls this when it is made, before the tip first shows.</summary>
    public virtual void InitCtrl()
    {
        imgBG = Node.Child("imgBG");
        btnClick = Node.Child<Button>(confirmPath);
        btnClose = Node.Child<Button>("imgBG/btnClose");
        btnEmpty = Node.Child<Button>("Empty");
        popup = new ScalingPopup(Node, imgBG);
    }

    public void CloseTip() => popup.Close();

    protected void Ask(Action? doneCallBack)
    {
        clickAction = doneCallBack;
        popup.Open();
    }

    protected override void OnCreate()
    {
        listeners.On(btnClose, OnCloseClick);
        listeners.On(btnEmpty, OnCloseClick);
        listeners.On(btnClick, OnClick);
    }

    protected override void OnDestroy() => listeners.Clear();

    protected virtual void OnClick()
    {
        if (popup.IsMoving || clickAction == null)
            return;

        CloseTip();
        clickAction();
        clickAction = null;
    }

    private void OnCloseClick() => CloseTip();
}
