/*
 * Checks buttons, scrolling, list recycling and text layout on a bare stage. Show puts controls on
 * a canvas and steps the stage once; Swipe then plays a press, a move and a release on a node, and
 * buttons made by Clicking write their names into clicks. The tap tests compare that list, so both
 * the order and the absence of a name count.
 */
using Bustle.Content.Style;
using Bustle.Engine.Rendering;
using static Bustle.Content.Style.Kit;

namespace Bustle.Tests.Engine;

public sealed class ControlTests : IDisposable
{
    private readonly BareStage stage = new();
    private readonly List<string> clicks = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ADisabledButtonSwallowsTheTapAndAHiddenOneDoesNot()
    {
        var front = Clicking("front");
        // The later control lies on top, so front covers back and takes the tap for as long as it
        // is active.
        Show(Clicking("back"), front);

        Swipe(front, 0);
        front.Require<Button>().Enabled = false;
        Swipe(front, 0);
        front.Active = false;
        Swipe(front, 0);

        Assert.Equal(["front", "back"], clicks);
    }

    [Fact]
    public void ADragScrollsInsteadOfClickingAndClippedRowsTakeNoTaps()
    {
        var rows = Enumerable.Range(0, 10).Select(i => Clicking($"row{i}")).ToArray();
        var view = Scroll("view", 200, 300, Column("list", 200, 0, rows));
        Show(view);

        // Row 4 starts 400 down, outside the view of 300, so its tap is lost. A move of 5 on row 1
        // still counts as a tap, while 5000 on row 2 scrolls and stops at the end: 10 * 100 - 300
        // = 700.
        Swipe(rows[4], 0);
        Swipe(rows[1], 5);
        Swipe(rows[2], 5000);
        Assert.Equal(700, view.Require<ScrollView>().Scroll, 0.1);

        Swipe(rows[9], 0);
        Assert.Equal(["row1", "row9"], clicks);
    }

    [Fact]
    public void ARecyclingListShowsEveryItemWithAFewCells()
    {
        var node = Recycler("view", 200, 300, 0, Text("cell").Size(200, 100));
        Show(node);
        var list = node.Require<RecyclingList>();
        list.Init((cell, position) => cell.Require<Label>().Text = $"{position}");
        IEnumerable<string> Shown() =>
            node.GetAllInChildren<Label>().OrderByDescending(label => label.Node.Position.Y).Select(label => label.Text);

        list.Show(100);
        // The view now spans 5050 to 5350. Item 51 covers 5000 to 5100 and item 54 covers 5300 to
        // 5400, so four cells are needed.
        list.ScrollTo(5050);
        stage.Step();
        Assert.Equal(["51", "52", "53", "54"], Shown());

        // Two items end far above the old scroll position, so the list must return to the top and
        // drop its spare cells, without a step.
        list.Show(2);
        Assert.Equal(["1", "2"], Shown());
    }

    [Theory]
    [InlineData("aaa bbb ccc", 100, 100, true, 20, 2)]
    [InlineData("一二三四五六七", 100, 100, true, 20, 2)]
    [InlineData("aaa\nb", 100, 100, false, 20, 2)]
    [InlineData("<color=#FF0000>aaaaa</color>aaaaa", 61, 100, false, 10, 1)]
    public void TextWrapsOrShrinksToFit(string text, float width, float height, bool wrap, float size, int lines)
    {
        var label = Node.Spawn("label").Size(width, height).Add(new Label { Text = text, FontSize = 20, Wrap = wrap });

        // Lines count from 0, hence the + 1. A newline breaks even without wrapping, and a line
        // too wide that may not wrap shrinks, here from 20 to 10.
        Assert.Equal((size, lines), (label.Layout.FontSize, label.Layout.Glyphs[^1].Line + 1));
        // Tags make no glyphs of their own; only the five letters between them turn red.
        Assert.Equal(text.StartsWith('<') ? 5 : 0, label.Layout.Glyphs.Count(glyph => glyph.Color == Color.Red));
    }

    private Node Clicking(string name) =>
        Area(name, 200, 100).With<Button>().Where<Button>(button => button.Clicked += () => clicks.Add(name));

    private void Show(params Node[] controls)
    {
        stage.Add(Group("canvas", controls).With<Canvas>());
        stage.Step();
    }

    /// <summary>
    /// An up of 0 makes a tap. The start is taken from where the node is now, so earlier scrolling
    /// is allowed for.
    /// </summary>
    private void Swipe(Node from, float up)
    {
        var pointer = stage.Stage.Pointer;
        var start = HeadlessGame.ScreenPointOf(from);
        pointer.ReportMove(start);
        pointer.ReportPress();
        pointer.ReportMove(start + Vector2.UnitY * up);
        pointer.ReportRelease();
        stage.Step(2);
    }
}
