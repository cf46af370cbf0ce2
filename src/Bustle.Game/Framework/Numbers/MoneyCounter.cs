namespace Bustle.Game.Framework.Numbers;

/// <summary>A shown amount that counts up to its target; falls and small rises it takes at once.</summary>
/// <param name="showMoneyAddLerpRatio">The share of the target that is added each frame.</param>
internal sealed class MoneyCounter(double showMoneyAddLerpRatio)
{
    private readonly BigNumber skipNumLimit = new(3);
    private readonly BigNumber targetValue = new(0);
    private readonly BigNumber step = new(0);
    private bool skipAnim = true;

    public BigNumber curValue { get; } = new(0);

    /// <summary>True when the shown amount has jumped to the target.</summary>
    public bool SetTarget(BigNumber target)
    {
        targetValue.SetNumber(target);
        if (!skipAnim && curValue < targetValue && targetValue - curValue > skipNumLimit)
        {
            step.SetNumber(targetValue);
            step.Times(showMoneyAddLerpRatio);
            return false;
        }

        curValue.SetNumber(targetValue);
        skipAnim = false;
        return true;
    }

    /// <summary>The next target is shown at once.</summary>
    public void Skip() => skipAnim = true;

    /// <summary>One frame. True when the shown amount has changed, so that an idle counter makes no new texts.</summary>
    public bool Advance()
    {
        if (curValue == targetValue)
            return false;

        if (skipAnim || curValue.Add(step) > targetValue)
            curValue.SetNumber(targetValue);
        return true;
    }
}
