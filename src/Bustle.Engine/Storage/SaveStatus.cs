namespace Bustle.Engine.Storage;

/// <summary>What the host tells the game of its saving, for the game to show the player.</summary>
/// <param name="Problem">Why the last save failed, or <see cref="SaveProblem.None"/> while saving works.</param>
/// <param name="QuitRefused">A quit was asked for and refused because the save failed: another one quits unsaved.</param>
public readonly record struct SaveStatus(SaveProblem Problem, bool QuitRefused = false)
{
    public bool IsFailing => Problem != SaveProblem.None;
}
