namespace Bustle.Game.World.Stores;

/// <summary>Writes the prices that stand in the street.</summary>
public static class StreetPrices
{
    /// <summary>White with its outline when it can be paid; plain red, which an outline would blur, when not.</summary>
    public static void ShowPrice(this Label label, string price, bool affordable)
    {
        label.Text = price;
        label.Color = affordable ? Color.White : Color.Red;
        label.Outline = label.Outline.WithAlpha(affordable ? 1 : 0);
    }
}
