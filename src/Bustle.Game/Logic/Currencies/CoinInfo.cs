namespace Bustle.Game.Logic.Currencies;

/// <summary>The cash of one world.</summary>
public sealed class CoinInfo(int worldID)
{
    public const string COIN_KEY = "CoinKey_";

    /// <summary>What a new street starts with: enough to open its first store.</summary>
    private const double StartingCash = 10;

    public int worldID { get; } = worldID;

    public BigNumber curCoin { get; } = new(COIN_KEY + worldID, StartingCash);

    public void Add(BigNumber num)
    {
        curCoin.Add(num);
        Send.SendMsg(SendType.GoldChange, curCoin);
    }

    /// <summary>Brings the cash up to what a new street starts with, if it has less.</summary>
    public void TopUpToStart()
    {
        var start = new BigNumber(StartingCash);
        if (curCoin < start)
            Add(start - curCoin);
    }

    public void Minus(BigNumber num)
    {
        curCoin.Minus(num);
        Send.SendMsg(SendType.GoldChange, curCoin);
    }
}
