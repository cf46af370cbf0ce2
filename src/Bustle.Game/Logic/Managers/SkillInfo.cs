/*
 * Maps a manager's skill to the post it works at, the factor it replaces, a text template and an
 * icon path. Of chooses the entry, and the private factories share wording and icon between posts,
 * so changing one factory changes each post that uses it. Nothing is kept between calls: a match
 * builds a new record.
 */
using static Bustle.Game.Logic.Managers.ManagerSkill;

namespace Bustle.Game.Logic.Managers;

/// <summary>What a manager's skill does, at which post, and how it is shown.</summary>
public sealed record SkillInfo(ManagerPost Post, SkillEffect Effect, string Desc, string Icon)
{
    private const string SpeedIcon = "popup/icn/icn_Skillspeed";

    /// <summary>
    /// Null for a skill without an arm of its own, so callers have to allow for that. The {0} in
    /// the text is left for the caller to fill in.
    /// </summary>
    public static SkillInfo? Of(ManagerSkill skill) => skill switch
    {
        GroundWalkingSpeedBoost => new(ManagerPost.Transport, SkillEffect.Speed, "{0}x Driving Speed Boost", SpeedIcon),
        GroundUpgradeCostReduction => Discount(ManagerPost.Transport),
        GroundLoadingSpeedPerSecondMultiplier => FastLoading(ManagerPost.Transport),
        GroundWorkerCapacityMultiplier => BigLoads(ManagerPost.Transport),
        CorridorWorkerGainMultiplier =>
            new(ManagerPost.Store, SkillEffect.LoadingSpeed, "{0}x Shop Speed Boost", "popup/icn/icn_Skillshoppingspeed"),
        CorridorWorkerWalkingSpeedMultiplier => FastWalking(ManagerPost.Store),
        CorridorUpgradeCostReduction => Discount(ManagerPost.Store),
        ElevatorTiersPerSecondsMultiplier => FastWalking(ManagerPost.Lessor),
        ElevatorCapacityMultiplier => BigLoads(ManagerPost.Lessor),
        ElevatorLoadingSpeedPerSecondMultiplier => FastLoading(ManagerPost.Lessor),
        ElevatorUpgradeCostReduction => Discount(ManagerPost.Lessor),
        _ => null,
    };

    private static SkillInfo FastWalking(ManagerPost post) => new(post, SkillEffect.Speed, "{0}x Walk Speed Boost", SpeedIcon);

    private static SkillInfo FastLoading(ManagerPost post) =>
        new(post, SkillEffect.LoadingSpeed, "{0}x Loading Speed Boost", "popup/icn/icn_Skillloadspeed");

    private static SkillInfo BigLoads(ManagerPost post) =>
        new(post, SkillEffect.Capacity, "{0}x Load Capacity", "popup/icn/icn_Skillload");

    /// <summary>
    /// The minus sign is part of the text, so the number filled in must be positive: 20 reads as
    /// "-20% Upgrade Cost".
    /// </summary>
    private static SkillInfo Discount(ManagerPost post) =>
        new(post, SkillEffect.Cost, "-{0}% Upgrade Cost", "popup/icn/icn_Skillcost");
}
