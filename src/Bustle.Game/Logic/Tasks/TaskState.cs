namespace Bustle.Game.Logic.Tasks;

/// <summary>Whether a task is still open.</summary>
public enum TaskState
{
    Doing,
    Complete,
}
