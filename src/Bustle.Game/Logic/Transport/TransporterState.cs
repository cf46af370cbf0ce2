namespace Bustle.Game.Logic.Transport;

/// <summary>The legs of a transporter's trip.</summary>
public enum TransporterState
{
    Idle,
    GoToFinal,
    Loading,
    BackToStation,
    Unloading,
}
