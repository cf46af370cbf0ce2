/*
 * Mirrors a counter and a completion flag held in LocalSave; reaching the condition saves the
 * flag, reloads and announces the task.
 */
namespace Bustle.Game.Logic.Tasks;

/// <summary>One task, which completes when the counter of its type reaches its condition.</summary>
public sealed class TaskInfo
{
    public const string COMPLETE_KEY = "TaskComplete";

    private int m_curValue;

    public TaskInfo(RefTask refTask)
    {
        this.refTask = refTask;
        Refresh();
    }

    public RefTask refTask { get; }

    public TaskState taskState { get; private set; }

    public int CurValue
    {
        get => m_curValue;
        set
        {
            m_curValue = value;
            if (taskState == TaskState.Doing && refTask.Condition <= value)
                CompleteTask();
        }
    }

    /// <summary>
    /// The state is loaded before the value, since the CurValue setter tests it. A counter already
    /// at the condition therefore completes the task here, even from the constructor.
    /// </summary>
    public void Refresh()
    {
        taskState = LocalSave.GetBool(COMPLETE_KEY + refTask.TaskId) ? TaskState.Complete : TaskState.Doing;
        CurValue = LocalSave.GetInt(refTask.TaskType);
    }

    public void CompleteTask()
    {
        // The flag must be saved before Refresh, which then reads Complete; otherwise the setter
        // would call this method again without end.
        LocalSave.SetBool(COMPLETE_KEY + refTask.TaskId, true);
        Refresh();
        Send.SendMsg(SendType.TaskComplete, refTask.TaskId);
    }
}
