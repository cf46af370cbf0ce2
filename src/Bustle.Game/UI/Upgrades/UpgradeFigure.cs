namespace Bustle.Game.UI.Upgrades;

/// <summary>What one row of an upgrade window says: a figure as it is now, and what the chosen step adds to it.</summary>
public sealed record UpgradeFigure(string Icon, string Title, string Info, string Next, bool ShowCoin)
{
    public static UpgradeFigure Coins(string icon, string title, BigNumber now, BigNumber next, string unit = "") =>
        new(icon, title, now.To3LengthString() + unit, "+" + (next - now).To3LengthString(), ShowCoin: true);

    public static UpgradeFigure Count(string icon, string title, int now, int next) =>
        new(icon, title, $"{now}", $"+{next - now}", ShowCoin: false);

    public static UpgradeFigure Speed(string icon, string title, float now, float next) =>
        new(icon, title, $"{now:0.00}", $"+{next - now:0.00}", ShowCoin: false);
}
