/*
 * Checks that an amount label counts up to a large rise but shows small rises and falls at once.
 */
using Bustle.Game.Framework.Numbers;
using Bustle.Tests.Game.Data;

namespace Bustle.Tests.Game.Framework.Numbers;

public sealed class BigNumAnimTextTests
{
    [Fact]
    public void CountsUpOnlyToLargeRisesWhileShown()
    {
        using var stage = new TableStage();
        var label = Node.Spawn("cash").Add<BigNumAnimText>();
        // With zero frames, the text is read straight after the target is set.
        string Show(double amount, int frames = 0)
        {
            label.SetTarget(new BigNumber(amount));
            stage.Step(frames);
            return label.Text;
        }

        Assert.Equal("100", Show(100));
        Assert.Equal("103", Show(103));
        Assert.Equal("153", Show(500, frames: 10));
        Assert.Equal("500", Show(500, frames: 100));
        Assert.Equal("200", Show(200));

        // Hiding the label ends the counting, so 9000 appears at once.
        label.Node.Active = false;
        label.Node.Active = true;
        Assert.Equal("9.0K", Show(9000));
    }
}
