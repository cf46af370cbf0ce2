/*
 * Lets a MoneyCounter move the shown amount on by 1% of the target each frame, and rewrites the
 * text only when the counter reports a change, the head text is set or the label starts.
 */
namespace Bustle.Game.Framework.Numbers;

/// <summary>A label of the interface that counts up to an amount.</summary>
public sealed class BigNumAnimText : Label
{
    private const double SharePerFrame = 0.01;

    private readonly MoneyCounter counter = new(SharePerFrame);
    private string headStr = "";

    public void SetHeadStr(string headStr)
    {
        this.headStr = headStr;
        Texthandle();
    }

    public void SetTarget(BigNumber targetValue)
    {
        if (counter.SetTarget(targetValue))
            Texthandle();
    }

    protected override void OnStart() => Texthandle();

    protected override void OnFrame()
    {
        if (counter.Advance())
            Texthandle();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Once disabled, the label jumps to its target instead of counting on from a stale amount.
        counter.Skip();
    }

    private void Texthandle() => Text = headStr + counter.curValue.To3LengthString();
}
