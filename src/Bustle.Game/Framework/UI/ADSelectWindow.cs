namespace Bustle.Game.Framework.UI;

/// <summary>A window that offers a reward plainly, or a larger one for a video.</summary>
public abstract class ADSelectWindow<T>(Placement placement) : BaseWindowWrapper<T> where T : BaseWindow
{
    protected Label txtTitle { get; private set; } = null!;

    protected Label txtCount { get; private set; } = null!;

    protected Label txtDesc { get; private set; } = null!;

    protected Label txtBtnAD { get; private set; } = null!;

    protected Label txtBtnCollect { get; private set; } = null!;

    protected Image imgIcon { get; private set; } = null!;

    protected Button btnAD { get; private set; } = null!;

    protected Button btnCollect { get; private set; } = null!;

    /// <summary>Opened anew with the window. A window that logs its own display does so in <see cref="RefreshBtn"/>.</summary>
    protected VideoOffer Offer { get; } = new(placement);

    protected override void InitCtrl()
    {
        txtTitle = Node.Child<Label>("imgBG/txtTitle");
        txtCount = Node.Child<Label>("imgBG/txtCount");
        txtDesc = Node.Child<Label>("imgBG/txtDesc");
        txtBtnAD = Node.Child<Label>("imgBG/buttons/btnAD/Text");
        txtBtnCollect = Node.Child<Label>("imgBG/buttons/btnCollect/Text");
        imgIcon = Node.Child<Image>("imgBG/imgIcon");
        btnAD = Node.Child<Button>("imgBG/buttons/btnAD");
        btnCollect = Node.Child<Button>("imgBG/buttons/btnCollect");
    }

    protected override void OnPreOpen()
    {
        // It may come up under a pointer that was aimed at something else, from a level bought in a run, say, and a
        // second click there would start a video.
        Stage.Current.Pointer.KeepBackSpot();
        Offer.Open();
        RefreshBtn();
    }

    protected override void InitMsg()
    {
        WhileOpen.On(btnAD, OnADClick);
        WhileOpen.On(btnCollect, OnCollectClick);
        WhileOpen.On(SendType.CheckAD, _ => RefreshBtn());
    }

    protected override void OnFrame()
    {
        if (Offer.PollDue(btnAD))
            RefreshBtn();
    }

    protected virtual void OnADClick() { }

    protected virtual void OnCollectClick() { }

    protected virtual void RefreshBtn() => VideoOffer.SetButton(btnAD, VideoOffer.IsReady);
}
