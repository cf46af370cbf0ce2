namespace Bustle.Game.Framework.Numbers;

/// <summary>Makes the label of its node, a text in the street, count up to an amount.</summary>
public sealed class BigNumAnimTextMesh : Component
{
    private const double SharePerFrame = 0.04;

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

    private void Texthandle() => Node.Require<Label>().Text = headStr + counter.curValue.ToRoundString();
}
