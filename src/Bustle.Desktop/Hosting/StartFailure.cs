namespace Bustle.Desktop.Hosting;

/// <summary>A reason why the game cannot start, in one line for the player.</summary>
public sealed class StartFailure(string reason) : Exception(reason);
