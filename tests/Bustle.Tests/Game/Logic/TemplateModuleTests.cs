/*
 * Checks two pieces of game logic against small hand-made data: how experience turns into grades,
 * and how a task unlocks a shop item. Each test starts a game first, because the managers are
 * reached through static instances. Row turns a few named cells into a table row, so a test needs
 * no content table.
 */
using Bustle.Game.Logic.Items;
using Bustle.Game.Logic.Tasks;
using Bustle.Game.Logic.Templates;

namespace Bustle.Tests.Game.Logic;

public class TemplateModuleTests
{
    [Fact]
    public void Experience_raises_the_grade_one_at_a_time()
    {
        using var game = TestGame.Start();
        // One grade takes 200 of the 450. The 250 left are short of the 300 that grade 2 needs, so
        // the raising stops there.
        GradeMgr.Instance.CurExp = 450;
        Assert.Equal((2, 250, 300), (GradeMgr.Instance.CurGrade, GradeMgr.Instance.CurExp, GradeMgr.Instance.m_maxExp));
    }

    [Fact]
    public void A_completed_task_unlocks_its_item()
    {
        using var game = TestGame.Start();
        var task = new TaskInfo(Row<RefTask>(("TaskId", "7"), ("TaskType", "BestScore"), ("Condition", "50")));
        TaskMgr.Instance.taskInfoList.Add(task);
        // Param holds the TaskId of the task added above, and that link makes the item depend on
        // it.
        var item = new ShopItemInfo(Row<RefShop>(("ItemId", "1"), ("UnLockType", "Task"), ("Param", "7"), ("Desc", "")));
        ShopMgr.Instance.itemInfoList.Add(item);

        ScoreMgr.Instance.BestScore = 49;
        Assert.Equal((UnLockItemResult.Fail, "<color=#FF0000>49</color>/50"), (item.TryUnLockItem(), item.GetProgress()));
        ScoreMgr.Instance.BestScore = 50;
        Assert.Equal(UnLockItemResult.Unlocked, item.TryUnLockItem());
        Assert.True(ShopMgr.Instance.HasNewItem());
    }

    private static T Row<T>(params (string Column, string Cell)[] cells) where T : RefBase, new()
    {
        // Column numbers follow the order of the arguments. A column named twice makes
        // ToDictionary throw.
        var row = new T();
        var columns = cells.Index().ToDictionary(cell => cell.Item.Column, cell => cell.Index);
        row.LoadByLine(new TableLine(columns, [.. cells.Select(cell => cell.Cell)]), 1);
        return row;
    }
}
