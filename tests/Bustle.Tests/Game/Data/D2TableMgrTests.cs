/*
 * Feeds small tab-separated texts to the table parser and compares the keys and B cells of its
 * rows, in order, and the single complaint, if one is due.
 */
using Bustle.Game.Data;

namespace Bustle.Tests.Game.Data;

public sealed class D2TableMgrTests : IDisposable
{
    private readonly TableStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Empty lines are skipped silently, but a line of one space can still take the header's place.
    /// Short rows are filled with empty text, and of two columns with one name the last wins. With
    /// equal keys the first row stays; " 7" keeps its space and so counts as another key.
    /// </summary>
    [Theory]
    [InlineData("note\nA\tB\n1\tx\n2\ty", "1=x 2=y", null)]
    [InlineData("note\r\n A \tB\r\n\r\n1\t x \r\n", "1=x", null)]
    [InlineData("\nnote\n\nA\tB\n1\t\"x\ty\"\n", "1=\"x", null)]
    [InlineData("note\nA\tC\tB\n1\tx\n\ty\tz", "1= =z", null)]
    [InlineData("note\nA\tB\tB\n1\tx\ty", "1=y", null)]
    [InlineData("note\nA\tB\n", "", null)]
    [InlineData("note\n \n1\tx\n2\ty", "", "ParseTable fieldCnt null(fieldLine: 2), name: sample")]
    [InlineData("note\nA\tB\n \n1\n2\ty", "2=y", "这是一个空行,表:sample , 行:4")]
    [InlineData("note\nA\tB\n7\tx\n7\ty\n 7\tz", "7=x  7=z", "key: 7, line: 4")]
    public void ParsesRowsInFileOrder(string text, string expected, string? error)
    {
        var rows = D2TableMgr.LoadTableByText("sample", text, 2, 3);

        Assert.Equal(expected, string.Join(' ', rows.Select(row => $"{row.Key}={row.Value["B"]}")));
        if (error == null)
            Assert.Empty(stage.Complaints);
        else
            Assert.EndsWith(error, Assert.Single(stage.Complaints));
    }
}
