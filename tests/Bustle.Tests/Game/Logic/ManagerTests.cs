/*
 * Checks managers from hiring to sale: what their skills do to a workplace, how long these last,
 * and how managers move between a post and its waiting list. A post holds all its managers in
 * infoDic and those without a workplace in canUseList; assigning one sends the previous one back
 * to that list.
 */
using static Bustle.Tests.Game.Logic.EconomyPlay;

namespace Bustle.Tests.Game.Logic;

public class ManagerTests
{
    [Theory]
    [InlineData(1, SkillEffect.Speed)]
    [InlineData(3, SkillEffect.Cost)]
    [InlineData(4, SkillEffect.LoadingSpeed)]
    [InlineData(5, SkillEffect.Capacity)]
    [InlineData(8, SkillEffect.LoadingSpeed)]
    [InlineData(9, SkillEffect.Speed)]
    [InlineData(10, SkillEffect.Cost)]
    [InlineData(11, SkillEffect.Speed)]
    [InlineData(12, SkillEffect.Capacity)]
    [InlineData(13, SkillEffect.LoadingSpeed)]
    [InlineData(16, SkillEffect.Cost)]
    public void A_skill_replaces_one_factor_until_it_cools_down(int effectID, SkillEffect effect)
    {
        using var game = Play(Saves.TappedStreet);
        var row = RefManager.cacheMap.Values.First(manager => manager.EffectID == effectID);
        game.Post(row.Post).AddManager(row.ManagerID, autoAssign: true, storeID: 1);
        var place = game.Workplace(row.Post);
        // The order must match the values of SkillEffect, because the two lists are compared
        // position by position.
        float[] Factors() => [place.mgrSpeedFactor, place.mgrCapacityFactor, place.mgrLoadingSpeedFactor, place.mgrCostFactor];

        place.mgrInfo!.UseSkill();
        game.Step();
        Assert.Equal(Enum.GetValues<SkillEffect>().Select(other => other == effect ? row.ValueX : 1), Factors());
        AssertAbout(place.Cost.ToDouble() * place.mgrCostFactor, place.CountCost(1));

        // Sleeps through the active time and half the cooldown. The effect is gone, and the second
        // UseSkill must neither bring it back nor restart the cooldown, so progress stands at one
        // half.
        game.Sleep(TimeSpan.FromSeconds(row.ActiveTime + row.Cooldown / 2));
        place.mgrInfo.UseSkill();
        Assert.Equal([1, 1, 1, 1], Factors());
        Assert.Equal(0.5, place.mgrInfo.GetProgress(), 0.01);
    }

    [Fact]
    public void Hires_get_dearer_wait_for_work_and_sell_for_half()
    {
        using var game = Play(Saves.TappedStreet.WithCash(1e6));
        var post = game.Post(ManagerPost.Store);
        post.Hire(autoAssign: true, storeID: 1);
        post.Hire(autoAssign: false, storeID: 1);
        var (first, second) = (post.infoDic[1], post.infoDic[2]);
        Assert.Equal(1, first.refManager!.ManagerBuyOrder);
        // The price depends on how many were hired before: the first costs GetCost(0), the second
        // GetCost(1).
        AssertAbout(1e6 - post.GetCost(0).ToDouble() - post.GetCost(1).ToDouble(), game.Cash);
        Assert.Equal([second], post.canUseList);

        first.UseSkill();
        // Replacing a manager in mid-skill ends the skill, and the cooldown starts from zero on
        // the waiting list.
        post.AssignManager(second.Sid, 1);
        Assert.Equal([first], post.canUseList);
        Assert.Equal((ManagerState.CoolDown, 0), (first.state, first.GetProgress()));

        double cash = game.Cash;
        first.Sale(isAD: false);
        // The manager is already sold, so this call must pay nothing: only half the first price
        // arrives.
        first.Sale(isAD: true);
        AssertAbout(cash + post.GetCost(0).ToDouble() / 2, game.Cash);
        game.Restart();
        Assert.Empty(game.Post(ManagerPost.Store).canUseList);
        Assert.Equal(second.Index, game.Store(1).mgrInfo!.Index);
    }
}
