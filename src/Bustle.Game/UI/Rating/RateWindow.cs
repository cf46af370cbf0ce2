/*
 * Puts two questions in turn through one window and one pair of buttons. The flag like tells which
 * is showing: the first yes sets it and swaps the text, the second calls Rate and closes. A no
 * closes the window at either question.
 */
namespace Bustle.Game.UI.Rating;

/// <summary>Asks whether the player likes the game and then, if so, for a rating in the store.</summary>
public sealed class RateWindow : BaseWindowWrapper<RateWindow>
{
    private Label txtDesc = null!;
    private Button btnYes = null!;
    private Button btnNo = null!;
    private bool like;

    protected override void InitCtrl()
    {
        txtDesc = Node.Child<Label>("imgBG/txtDesc");
        btnYes = Node.Child<Button>("imgBG/Buttons/btnYes");
        btnNo = Node.Child<Button>("imgBG/Buttons/btnNo");
    }

    protected override void OnPreOpen()
    {
        // Without this, a yes left from an earlier opening would skip the first question.
        like = false;
        Refresh();
    }

    protected override void InitMsg()
    {
        WhileOpen.On(btnYes, OnYesClick);
        WhileOpen.On(btnNo, OnCloseClick);
    }

    private void Refresh() => Util.SetText(txtDesc, like ? "Do you want to rate it 5 stars ?" : "Do you like the Game ?");

    private void OnYesClick()
    {
        if (like)
        {
            SdkBootstrap.Instance.Rate();
            CloseWindow();
            return;
        }

        like = true;
        Refresh();
    }

    private void OnCloseClick() => CloseWindow();
}
