using Bustle.Desktop.Hosting;

namespace Bustle.Tests.Desktop;

public sealed class LeavingTests
{
    // Each step is a quit: "c" a close of the window, "s" a signal, with the outcome of its save ("+" or "-"), or "w" a
    // frame in which the saves work again. The game must end at the last step, and unsaved when said so.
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
        var leaving = new Leaving(() => saves);
        string[] quits = steps.Split(' ');
        for (int i = 0; i < quits.Length; i++)
        {
            if (quits[i] == "w")
            {
                leaving.SavingWorks(true);
                continue;
            }

            saves = quits[i][1] == '+';
            bool ends = leaving.Quit(insist: quits[i][0] == 's');
            Assert.Equal(i == quits.Length - 1, ends);
            Assert.True(ends || leaving.Refused);
        }

        Assert.Equal(unsaved, leaving.Unsaved);
    }
}
