using Bustle.Desktop.Drawing;
using Bustle.Desktop.Hosting;
using Bustle.Game.Features.Chests;
using Bustle.Game.Features.Orders;
using Bustle.Game.Features.Orders.Views;

namespace Bustle.Tools.Bench;

/// <summary>
/// Thirty managed stores with the longest queues, every boost and an order running, saving and logging to a real folder.
/// </summary>
internal sealed class BusyStreet : IDisposable
{
    /// <summary>Well past the level at which queues stop growing.</summary>
    private const int Level = 400;

    private readonly DataFolder folder = DataFolder.Open(Directory.CreateTempSubdirectory("bustle-bench").FullName);
    private readonly PreferenceSaver saver;

    public BusyStreet(Artist? art = null, DateTime? start = null)
    {
        Game = new HeadlessGame(Saves.FullStreet(level: Level).WithChest(ChestType.Common), new PlayOptions
        {
            Start = start ?? PlayOptions.DefaultStart,
            Equip = setup => (art?.Equip(setup) ?? setup) with { DataFolder = folder.FullPath },
        });
        saver = new PreferenceSaver(Game.Save, new PreferenceFile(folder.FullPath));
        Game.FinishLoading();
        foreach (var boost in Enum.GetValues<BoostType>())
            BoostMgr.Instance.AddTime(boost, (long)TimeSpan.FromDays(1).TotalSeconds);
    }

    public HeadlessGame Game { get; }

    public BusyStreet WithOrder()
    {
        Game.AcceptOrder(slot: 2);
        WindowMgr.Instance.CloseWindow<OrderWindow>();
        Game.Settle();
        return this;
    }

    /// <summary>All that the real loop does in a frame besides drawing.</summary>
    public void Step()
    {
        Game.Step();
        saver.Tick(Game.Options.FrameSeconds);
    }

    public void Dispose()
    {
        saver.Flush();
        foreach (string error in Game.Errors.Distinct())
            Report.Detail("the game logged: " + error);
        Game.Dispose();
        folder.Dispose();
        Directory.Delete(folder.FullPath, recursive: true);
    }
}
