/*
 * Loads saves with impossible values and checks that the game still starts, repairs what it reads
 * and logs warnings. One test overwrites whole groups of keys in a save taken from a played game;
 * the other damages chosen keys and checks the value each one falls back to.
 */
using static Bustle.Tests.Game.Logic.EconomyPlay;

namespace Bustle.Tests.Game.Logic;

public class DamagedSaveTests
{
    [Theory]
    [InlineData(-7, "-7")]
    [InlineData(int.MaxValue, "99999999999")]
    [InlineData(4321, "rubbish")]
    public void The_street_plays_on_whatever_is_saved(int number, string text)
    {
        Preferences save;
        using (var sound = Play(Saves.ManagedStreet))
        {
            // The hour away and the reset time lock make the game write more keys, so that there
            // is more to damage. The copy is taken before the game is disposed.
            sound.Restart(after: TimeSpan.FromHours(1));
            sound.TimeLock(6).Respawn();
            save = sound.Save.Copy();
        }

        // Only integers and strings are overwritten; any floats keep their sound values.
        foreach (string key in save.Ints.Keys.ToList())
            save.SetInt(key, number);
        foreach (string key in save.Strings.Keys.ToList())
            save.SetString(key, text);

        using var game = Play(save);
        game.Run(5);
        game.Restart(after: TimeSpan.FromHours(1));
        Assert.NotEmpty(game.Warnings);
        Assert.InRange(game.Store(1).Level, 0, game.Store(1).maxLevel);
        Assert.All(BoostMgr.Instance.limitBoostList, offer => Assert.NotNull(BoostMgr.Instance.GetInfo(offer.BoostIndex)));
    }

    [Fact]
    public void Unknown_ids_and_levels_fall_back_to_the_nearest_and_no_manager_is_lost()
    {
        using var game = Play(Saves.ManagedStreet
            .With("CurAreaIDKey", 77)
            .With("CurWorldIDKey", 2000)
            .With("CurSkinID_Store", 999)
            .With("LessorLv_1001", 99_999)
            .With("TransportLv_1001", 0)
            .With("ManagerIndex_1001_Store_1", 999)
            .With("StoreCurManagerSID_1001_2", 50)
            .With("ManagerCount_1001_Lessor", -1)
            .WithTime("LastTimeLock_1001_6", TimeSpan.FromDays(900)));

        Assert.Equal((1001, 1000), (game.Area.AreaID, WorldMgr.Instance.m_curWorldID));
        Assert.Equal(1, SkinMgr.Instance.GetCurSkinInfo(SkinType.Store)!.refSkin.IsActivated);
        // 99,999 is cut to the top of the table, and 0 is raised to 1, the lowest level a carrier
        // can have.
        Assert.Equal((game.Lessor.maxLevel, 1), (game.Lessor.Level, game.Transport.Level));
        Assert.Equal(ManagerPost.Store, game.Store(1).mgrInfo!.refManager!.Post);
        // Store 2 names a manager who does not exist and ends up without one. Its real manager,
        // number 2, must turn up among those waiting for work.
        Assert.Equal((false, true), (game.Store(2).HasManager, game.Lessor.HasManager));
        Assert.Equal(2, Assert.Single(game.Post(ManagerPost.Store).canUseList).Sid);
        // However far off the stored start is, the price stays within one super cash for each
        // minute of the build time.
        Assert.InRange(game.TimeLock(6).GetSuperCashCost(), 1, game.TimeLock(6).buildTime / 60);
        // Counts warnings, not entries: the nine bad entries above give ten, so adding or removing
        // an entry changes this number.
        Assert.Equal(10, game.Warnings.Count);
    }
}
