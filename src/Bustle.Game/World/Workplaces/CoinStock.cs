namespace Bustle.Game.World.Workplaces;

/// <summary>An amount of coins, shown as a text and as a pile.</summary>
public sealed class CoinStock(Label txtCoin, CoinProgressProxy progressProxy, Func<BigNumber, string> format)
{
    private BigNumber? written;

    public CoinStock(Label txtCoin, CoinProgressProxy progressProxy)
        : this(txtCoin, progressProxy, static amount => amount.To3LengthString())
    {
    }

    /// <summary>Where coins fly from and to.</summary>
    public Node Pile => progressProxy.Node;

    /// <returns>The share of the capacity, from 0 to 1.</returns>
    public float Show(BigNumber amount, BigNumber capacity)
    {
        // Carriers report their load every frame, and mostly it is the same.
        if (written != amount)
        {
            (written ??= new BigNumber(0)).SetNumber(amount);
            txtCoin.Text = format(amount);
        }

        float share = (float)Math.Clamp(Workplace.Ratio(amount, capacity), 0, 1);
        progressProxy.SetProgress(share);
        return share;
    }
}
