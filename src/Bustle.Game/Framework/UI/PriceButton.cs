namespace Bustle.Game.Framework.UI;

/// <summary>A button with a price. While that cannot be paid it is red, and the button is deaf under its "imgLock".</summary>
public sealed class PriceButton(Button button, Label txtCost, Color affordableColor)
{
    private readonly Node imgLock = button.Node.Child("imgLock");

    public Button Button => button;

    public void Show(BigNumber price, bool affordable)
    {
        txtCost.Text = price.To3LengthString();
        txtCost.Color = affordable ? affordableColor : Color.Red;
        button.Enabled = affordable;
        imgLock.Active = !affordable;
    }
}
