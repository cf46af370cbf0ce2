using Bustle.Engine.Input;
using Bustle.Game.UI.Hud;

namespace Bustle.Tools.Play;

// Finding the way back to the street.
public partial class HeadlessGame
{
    /// <summary>The buttons that lead out of windows, the most harmless first.</summary>
    private static readonly string[] Exits = ["btnClose", "btnNo", "btnClosePopup", "Empty", "EmptyClose", "btnClear", "btnCollect"];

    /// <summary>Whether the HUD is up and a tap in the middle of the screen would reach the street.</summary>
    public bool IsOnStreet => IsOpen<MainWindow>() && HitTest.At(ScreenCentre)?.Name == "etCtrl";

    /// <summary>The buttons that a tap could press now, each with a point at which it would.</summary>
    public List<(Button Button, Vector2 Point)> ReachableButtons() => [.. Stage.Canvases
        .SelectMany(canvas => canvas.Node.GetAllInChildren<Button>())
        .Where(button => button.AcceptsTaps)
        .Select(button => (Button: button, Point: button.IsBackdrop ? new Vector2(8, ScreenCentre.Y) : ScreenPointOf(button.Node)))
        .Where(target => IsOnScreen(target.Point) && HitTest.ControlAt(target.Point) == target.Button)];

    /// <summary>Taps its way out of whatever is open, as a player would.</summary>
    /// <exception cref="InvalidOperationException">There is no way back to the street.</exception>
    public void ClearWindows()
    {
        const int MostTaps = 40;
        for (int taps = 0; !IsOnStreet; taps++)
        {
            if (taps == MostTaps)
                throw new InvalidOperationException($"No way back to the street from {string.Join(", ", OpenWindows)}.");

            CloseInterstitial();
            var reachable = ReachableButtons();
            if (Exits.SelectMany(exit => reachable.Where(target => target.Button.Node.Name == exit)).ToList() is [var (_, point), ..])
                TapAt(point);
            Settle();
        }
    }
}
