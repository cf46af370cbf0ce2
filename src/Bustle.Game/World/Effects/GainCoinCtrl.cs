namespace Bustle.Game.World.Effects;

/// <summary>Shows what the player gains: icons that fly to the HUD, and amounts that rise over the bank.</summary>
public sealed class GainCoinCtrl : SceneSingleton<GainCoinCtrl>
{
    /// <summary>The colour of the multiple behind an amount.</summary>
    public const string color = "FFFFFF";

    private const int MostIcons = 15;
    private const float SecondsBetweenIcons = 0.1f;

    private readonly List<GainCoinProxy> coinList = [];

    /// <summary>Flies a stream of icons between the world positions of two controls.</summary>
    public void ShowFlyEffect(string strIcon, Vector3 start, Vector3 final, int count)
    {
        for (int i = 0; i < Math.Clamp(count, 1, MostIcons); i++)
        {
            var icon = ObjectPool.Instance.GetObjAuto("Effect/SuperCashFly")!;
            icon.SetParent(UIRootTwoD.Instance.tipCanvas.Node);
            icon.MoveToLast();
            icon.LocalScale = Vector3.One;
            icon.Require<SuperCashEffectProxy>().SetTarget(strIcon, start, final, i * SecondsBetweenIcons);
        }
    }

    public void ShowStationCoin(BigNumber num, Vector3 pos) => GetCoin().Show(num, pos);

    public GainCoinProxy GetCoin() => RisingText.Take(coinList, "Effect/coin", static go => new GainCoinProxy(go));
}
