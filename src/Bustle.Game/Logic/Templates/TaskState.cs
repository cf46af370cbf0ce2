namespace Bustle.Game.Logic.Templates;

/// <summary>Whether a task is still open.</summary>
public enum TaskState
{
    Doing,
    Complete,
}
