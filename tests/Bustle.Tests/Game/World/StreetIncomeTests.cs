/*
 * Runs managed streets of several sizes and compares the cash they earn with the income per second
 * that the HUD shows. Each row sets the levels of the stores, the lessor and the transport line so
 * that another of them is the slowest, and the rate shown has to hold in each case.
 */
using Bustle.Game.UI.Hud;

namespace Bustle.Tests.Game.World;

public sealed class StreetIncomeTests
{
    // For a street of each size: the stores, then the lessor, then the transport line hold the others back.
    [Theory]
    [InlineData(1, 1, 200, 200)]
    [InlineData(1, 60, 1, 200)]
    [InlineData(1, 60, 200, 1)]
    [InlineData(5, 30, 500, 500)]
    [InlineData(5, 30, 230, 500)]
    [InlineData(5, 30, 500, 200)]
    [InlineData(30, 50, 2200, 2200)]
    [InlineData(30, 50, 1790, 2200)]
    [InlineData(30, 50, 2200, 1750)]
    public void A_managed_street_pays_what_the_HUD_shows_whichever_link_is_slowest(int stores, int level, int lessor, int transport)
    {
        const int Seconds = 600;
        var save = Saves.Street(stores, level).With(LessorInfo.LEVEL_KEY + 1001, lessor)
            .With(TransportStation.LEVEL_KEY + 1001, transport);
        using var game = TestGame.Start(save, new PlayOptions { FrameSeconds = 0.05f });
        // The offline income is divided by its idle factor to give the full rate, the same figure
        // the HUD prints.
        var shown = OfflineMgr.Instance.GetBaseOfflineIncom(1001, skipMgr: false) / OfflineMgr.Instance.idleFactor;
        Assert.Equal(shown.To3LengthString() + "/s", game.TextOf<MainWindow>("top_container/idle cash/Text"));

        // A minute's run lets coins work through the whole chain before measuring begins.
        game.Run(60);
        double before = game.Cash;
        game.Run(Seconds);

        // Income arrives in loads, so the average over ten minutes may differ from the rate shown
        // by up to 15%.
        Assert.InRange((game.Cash - before) / Seconds / shown.ToDouble(), 0.85, 1.15);
    }
}
