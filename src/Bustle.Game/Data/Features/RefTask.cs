using Bustle.Game.Logic.Tasks;

namespace Bustle.Game.Data;

/// <summary>A task that unlocks an item of the item shop; its table is never loaded.</summary>
public sealed class RefTask : RefRow<RefTask>
{
    public int TaskId { get; private set; }

    public TaskType TaskType { get; private set; }

    public int Condition { get; private set; }

    public override string GetFirstKeyName() => nameof(TaskId);

    public override void LoadByLine(TableLine cells, int lineNumber)
    {
        base.LoadByLine(cells, lineNumber);
        TaskId = GetInt(nameof(TaskId));
        TaskType = GetEnum<TaskType>(nameof(TaskType));
        Condition = GetInt(nameof(Condition));
    }
}
