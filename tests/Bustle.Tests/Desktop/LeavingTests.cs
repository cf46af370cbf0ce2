using Bustle.Desktop.Hosting;

namespace Bustle.Tests.Desktop;

public sealed class LeavingTests
{
    // Each step is a quit: "c" a close of the window, "s" a signal, with the outcome of its saves ("+" or "-"), or "w" a
    // frame in which the saves work again. The game must end at the last step, and unsaved when said so; it hears of the
    // quit only then, so that a refused close leaves it playing as if nothing had happened.
    [Theory]
    [InlineData("c+", false)]
    [InlineData("s-", true)]
    [InlineData("c- c-", true)]
    [InlineData("c- c+", false)]
    [InlineData("c- s-", true)]
    [InlineData("c- w c- c-", true)]
    public void ACloseThatCannotSaveIsRefusedOnceAndTheNextQuitsUnsaved(string steps, bool unsaved)
    {
        bool saves = true;
        int told = 0;
        var leaving = new Leaving(() => saves, () => told++);
        string[] quits = steps.Split(' ');
        for (int i = 0; i < quits.Length; i++)
        {
            if (quits[i] == "w")
            {
                leaving.SavingWorks(true);
                continue;
            }

            saves = quits[i][1] == '+';
            bool last = i == quits.Length - 1;
            Assert.Equal(last, leaving.Quit(insist: quits[i][0] == 's'));
            Assert.True(last || leaving.Refused);
            Assert.Equal(last ? 1 : 0, told);
        }

        Assert.Equal(unsaved, leaving.Unsaved);
    }
}
