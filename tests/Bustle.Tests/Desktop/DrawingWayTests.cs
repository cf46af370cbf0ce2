/*
 * Checks the choice between drawing on the tiles and by the driver. DrawingWay.Choose looks at the
 * setting first and falls back to the driver's name when the setting is missing, empty or unknown;
 * its result carries the way, the log level and the sentence that explains it. The tests compare
 * the whole sentence, so a change of wording breaks them.
 */
using Bustle.Desktop.Drawing;
using Bustle.Engine.Runtime;

namespace Bustle.Tests.Desktop;

/// <summary>How the street is drawn, chosen from the environment variable and the driver's name, as the log says it.</summary>
public sealed class DrawingWayTests
{
    private const string Mesa = "llvmpipe (LLVM 15.0.6, 256 bits)";
    private const string Card = "NVIDIA GeForce RTX 3060/PCIe/SSE2";

    [Theory]
    [InlineData(null, Mesa, "The street is drawn on the tiles: the driver, " + Mesa + ", draws on the processor.")]
    [InlineData("", "GDI Generic", "The street is drawn on the tiles: the driver, GDI Generic, draws on the processor.")]
    [InlineData(null, "D3D12 (Microsoft Basic Render Driver)",
        "The street is drawn on the tiles: the driver, D3D12 (Microsoft Basic Render Driver), draws on the processor.")]
    [InlineData(null, "Apple Software Renderer",
        "The street is drawn on the tiles: the driver, Apple Software Renderer, draws on the processor.")]
    [InlineData(null, Card, "The street is drawn by the driver: the driver, " + Card + ", draws on a graphics card.")]
    [InlineData(null, null, "The street is drawn by the driver: the driver cannot be asked for its name.")]
    [InlineData("driver", Mesa, "The street is drawn by the driver: BUSTLE_RENDERER is driver.")]
    [InlineData("Tiles", Card, "The street is drawn on the tiles: BUSTLE_RENDERER is Tiles.")]
    public void TheSettingOrElseTheDriverChoosesTheWayAndSaysWhy(string? setting, string? driver, string said)
    {
        // A driver whose name cannot be had is left to draw, and the setting is recognised with a
        // capital letter too, though the sentence repeats it as written.
        var way = DrawingWay.Choose(setting, driver);

        Assert.Equal(said, way.ToString());
        // The expected way is read off the sentence, so that a row cannot ask for a text and a
        // choice that disagree.
        Assert.Equal(said.StartsWith("The street is drawn on the tiles", StringComparison.Ordinal), way.OnTiles);
        Assert.Equal(LogLevel.Info, way.Level);
    }

    [Fact]
    public void AnUnknownSettingIsWarnedOfAndLeftToTheDriver()
    {
        // Mesa draws on the processor, so the fallback gives tiles, as it would with no setting;
        // only the level and the longer sentence differ.
        var way = DrawingWay.Choose("gpu", Mesa);

        Assert.True(way.OnTiles);
        Assert.Equal(LogLevel.Warning, way.Level);
        Assert.Equal("The street is drawn on the tiles: BUSTLE_RENDERER is \"gpu\", neither tiles nor driver, and is left aside; "
            + "the driver, " + Mesa + ", draws on the processor.", way.ToString());
    }
}
