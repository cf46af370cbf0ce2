namespace Bustle.Game.World.Effects;

/// <summary>A coin with the amount of a gift, rising over a store.</summary>
public sealed class CoinFXProxy(Node go) : RisingText(go)
{
    private const float offsetY = 2;
    private const float Seconds = 1;

    public void Show(BigNumber value, Vector3 pos, string materialStr)
    {
        go.Require<MeshView>().Material = ObjectPool.Instance.GetMaterial(materialStr.Length == 0 ? "Coin" : materialStr);
        Rise("+" + value.To3LengthString(), pos, offsetY, Seconds);
    }
}
