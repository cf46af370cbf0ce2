namespace Bustle.Game.UI.Notices;

/// <summary>The banner that says what has just been gained or used. Raise one through <see cref="TipCtrl.SaveTip"/>.</summary>
public sealed class TipWindow() : NoticeWindow<TipWindow>(closeTime: 3)
{
    internal void ShowTip(string titleStr, string desc, string iconStr, string iconDesc) => Show(titleStr, desc, iconStr, iconDesc);

    protected override void OnPreOpen()
    {
        base.OnPreOpen();
        SoundMgr.Instance.PlaySound("up");
    }

    protected override void OnClose()
    {
        base.OnClose();
        TipCtrl.Instance.CloseTip();
    }
}
