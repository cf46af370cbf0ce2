using Bustle.Engine.Paths;

namespace Bustle.Tests.Game.Logic;

/// <summary>What the economy's tests do to a game, without going through the views.</summary>
internal static class EconomyPlay
{
    private const int Stops = 30;

    /// <summary>Longer frames, since trips take many seconds.</summary>
    private static readonly PlayOptions Brisk = new() { FrameSeconds = 0.05f };

    public static TestGame Play(Preferences? save = null) => TestGame.Start(save, Brisk).WithStraightRoads();

    /// <summary>Gives every lessor a road with a stop each second, whatever the street looks like.</summary>
    public static TestGame WithStraightRoads(this TestGame game)
    {
        var anchors = Enumerable.Range(0, Stops + 1).Select(stop => new Vector3(0, 0, stop)).ToArray();
        var road = Node.Spawn("Road").Add(BezierPath.Through(anchors));
        foreach (int areaID in RefArea.cacheMap.Keys)
            Send.SendMsg(SendType.SetLessorPath, areaID, road);
        return game;
    }

    public static Workplace Workplace(this TestGame game, ManagerPost post) => game.Post(post).GetWorkplace(1)!;

    public static Transporter Transporter(this TestGame game) => game.Transport.GetTransporter(0)!;

    /// <summary>Every coin between the stores' tills and the bank.</summary>
    public static double CoinsUnderWay(this TestGame game) =>
        game.Store(1).areaStore.storeList.Sum(store => store.StoreCoin.ToDouble())
        + game.Lessor.curNum.ToDouble()
        + game.Transport.curCoin.ToDouble()
        + game.Transporter().curCapacity.ToDouble();

    /// <summary>The payloads of a message from now until the next restart.</summary>
    public static List<object[]> Listen(SendType type)
    {
        var heard = new List<object[]>();
        Send.RegisterMsg(type, heard.Add);
        return heard;
    }

    /// <summary>Equal but for rounding, at any size.</summary>
    public static void AssertAbout(double expected, double actual, double share = 1e-6) =>
        Assert.Equal(expected, actual, Math.Abs(expected) * share);

    public static void AssertAbout(double expected, BigNumber actual) => AssertAbout(expected, actual.ToDouble());
}
