/*
 * Checks the analytics events from the moment they are logged to where they end up: held back
 * while the service cannot start, kept in memory, or written as lines of JSON when a data folder
 * is set. Each test swaps in its own service or folder through the Equip option before the game
 * starts, then logs through EventLogMgr or GameAnalytics.
 */
using System.Text.Json;
using Bustle.Engine.Services;
using Bustle.Game.Sdk.Analytics;

namespace Bustle.Tests.Game.Sdk;

public sealed class EventLogTests
{
    [Fact]
    public void EarlyEventsOutliveAFailedStartAndArrivePlainOnesFirst()
    {
        var services = new ServiceSet { EventLog = new LocalEventLog { FailsToStart = true } };
        using var game = TestGame.Start(Saves.EmptyStreet, new PlayOptions { Equip = setup => setup with { Services = services } });
        game.ExpectError("failed to initialise");
        var events = EventLogMgr.Instance;
        events.Log_Event("A");
        events.Log_Event("B", 7, "Level");
        events.Log_Event("C", null, "Level");
        Assert.Empty(game.Events);

        game.EventLog.FailsToStart = false;
        // Leaving and coming back gives the service another chance to start, and this time it
        // succeeds and releases the held events.
        game.Away(TimeSpan.FromSeconds(1));
        events.Log_Event("D");

        // B was logged before C but arrives after it, because B carries a value. C's value is
        // null, so it counts as plain. D is logged after the start and simply follows.
        Assert.Equal([LocalEventLog.ActivationEvent, "A", "C", "B", "D"], game.Events);
    }

    [Fact]
    public void WithADataFolderEachEventIsALineOfJson()
    {
        using var folder = new TempFolder();
        using var game = TestGame.Start(options: new PlayOptions { Equip = setup => setup with { DataFolder = folder.Root } });
        EventLogMgr.Instance.Log_Event("Two\n\"lines\"", 3, "StoreID");

        var lines = File.ReadLines(folder[LocalEventLog.FileName])
            .Select(line => JsonElement.Parse(line)).ToList();
        Assert.Contains(lines, line => line.GetProperty("name").GetString() == "AreaUnlock_1001");
        // The newline in the name has to be escaped in the file. A raw one would split the event
        // over two lines and neither would parse.
        Assert.Equal("Two\n\"lines\"", lines[^1].GetProperty("name").GetString());
        Assert.Equal(3, lines[^1].GetProperty("params").GetProperty("StoreID").GetInt32());
        Assert.Equal(Clock.NowWithOffset, lines[^1].GetProperty("time").GetDateTimeOffset());
    }

    /// <summary>
    /// Up to 100 the ranges are five levels wide and end on a multiple of five, so 0 falls in -4 to
    /// 0 and 6 in 6 to 10. From 101 they are ten wide.
    /// </summary>
    [Theory]
    [InlineData(0, "-4_0")]
    [InlineData(5, "1_5")]
    [InlineData(6, "6_10")]
    [InlineData(100, "96_100")]
    [InlineData(101, "101_110")]
    public void WorldEventsCarryTheRangeOfTheLevel(int level, string range)
    {
        using var game = TestGame.Start();
        GameAnalytics.Instance.Log_World_Unlock(2, level);

        var logged = game.EventLog.Kept[^1];
        Assert.Equal(("world_2_unlock", range), (logged.Name, logged.Params["level_range"]));
    }
}
