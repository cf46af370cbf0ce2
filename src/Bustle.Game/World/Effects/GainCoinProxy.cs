namespace Bustle.Game.World.Effects;

/// <summary>The amount that the bank has just paid, with the multiple that boosts and double income put on it.</summary>
public sealed class GainCoinProxy(Node go) : RisingText(go)
{
    private const float Height = 3;
    private const float Seconds = 1.5f;

    public void Show(BigNumber value, Vector3 pos)
    {
        float multiple = IncomeCashMgr.Instance.GetIncomeMultiple(AreaMgr.Instance.m_curAreaID);
        string boost = multiple == 1 ? "" : FormattableString.Invariant($"<color=#{GainCoinCtrl.color}> x{multiple}</color>");
        Rise(value.To3LengthString() + boost, pos, Height, Seconds);
    }
}
