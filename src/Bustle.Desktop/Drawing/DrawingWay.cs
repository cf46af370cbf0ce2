namespace Bustle.Desktop.Drawing;

/// <summary>Which way the street's meshes are drawn, on tiles that every core fills or by the driver, and why.</summary>
public sealed record DrawingWay(bool OnTiles, string Why, LogLevel Level = LogLevel.Info)
{
    /// <summary>The environment variable that overrides the choice: "tiles" or "driver".</summary>
    public const string Setting = "BUSTLE_RENDERER";

    /// <summary>Mesa's on any system; Windows's own, and its Basic Render Driver as Mesa names it; Apple's software one.</summary>
    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "software", "GDI Generic", "Basic Render Driver"];

    /// <param name="setting">The environment variable's value, if any.</param>
    /// <param name="driver">The name of the driver's renderer; null when it cannot be asked.</param>
    public static DrawingWay Choose(string? setting, string? driver)
    {
        if (string.Equals(setting, "tiles", StringComparison.OrdinalIgnoreCase))
            return new DrawingWay(OnTiles: true, $"{Setting} is {setting}");
        if (string.Equals(setting, "driver", StringComparison.OrdinalIgnoreCase))
            return new DrawingWay(OnTiles: false, $"{Setting} is {setting}");

        var chosen = Automatic(driver);
        if (string.IsNullOrEmpty(setting))
            return chosen;

        string ignored = $"{Setting} is \"{setting}\", neither tiles nor driver, and is left aside";
        return chosen with { Why = $"{ignored}; {chosen.Why}", Level = LogLevel.Warning };
    }

    public override string ToString() => $"The street is drawn {(OnTiles ? "on the tiles" : "by the driver")}: {Why}.";

    /// <summary>
    /// A software renderer takes in each triangle on the thread that draws, so that a busy street keeps that thread busy;
    /// with a graphics card, it is the card that takes them in.
    /// </summary>
    private static DrawingWay Automatic(string? driver)
    {
        if (driver == null)
            return new DrawingWay(OnTiles: false, "the driver cannot be asked for its name");

        bool onProcessor = SoftwareRenderers.Any(soft => driver.Contains(soft, StringComparison.OrdinalIgnoreCase));
        return new DrawingWay(onProcessor, $"the driver, {driver}, draws on {(onProcessor ? "the processor" : "a graphics card")}");
    }
}
