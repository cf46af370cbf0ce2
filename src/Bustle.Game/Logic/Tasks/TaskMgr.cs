/*
 * Holds one TaskInfo for each table row and reloads the affected ones when a counter changes.
 * TaskValueChange saves the number and sends a message with the type alone; OnTaskValueChange then
 * has each task of that type read the number back. Init must run first, as it fills the list and
 * registers the handler.
 */
namespace Bustle.Game.Logic.Tasks;

/// <summary>Keeps the tasks up to date with their counters. The game ships without any.</summary>
public sealed class TaskMgr : Singleton<TaskMgr>
{
    public List<TaskInfo> taskInfoList { get; private set; } = [];

    public void Init()
    {
        InitList();
        Send.RegisterMsg(SendType.TaskValueChange, OnTaskValueChange);
    }

    public void Clear() => Send.UnregisterMsg(SendType.TaskValueChange, OnTaskValueChange);

    public void InitList() => taskInfoList = [.. RefTask.cacheMap.Values.Select(row => new TaskInfo(row))];

    public void TaskValueChange(TaskType taskType, int value)
    {
        // Save before sending: the handler finds the new number only in LocalSave.
        LocalSave.SetInt(taskType, value);
        Send.SendMsg(SendType.TaskValueChange, taskType);
    }

    public TaskInfo? GetTaskInfo(int taskId) => taskInfoList.Find(task => task.refTask.TaskId == taskId);

    /// <summary>
    /// A missing task is logged and counts as not complete, because null never equals Complete.
    /// </summary>
    public bool TaskHasComplete(int taskId) => ExpectTask(taskId)?.taskState == TaskState.Complete;

    /// <summary>Like <see cref="GetTaskInfo"/>, but a missing task is an error.</summary>
    internal TaskInfo? ExpectTask(int taskId)
    {
        var task = GetTaskInfo(taskId);
        if (task == null)
            Log.Error("taskinfo is null:" + taskId);
        return task;
    }

    private void OnTaskValueChange(object[] objs)
    {
        var type = (TaskType)objs[0];
        foreach (var task in taskInfoList.Where(task => task.refTask.TaskType == type))
            task.Refresh();
    }
}
