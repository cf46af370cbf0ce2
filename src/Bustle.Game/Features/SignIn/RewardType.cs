namespace Bustle.Game.Features.SignIn;

/// <summary>What a day of the sign-in calendar pays.</summary>
public enum RewardType
{
    Coin = 0,
    SuperCash = 1,
    Boost = 2,
    Chest = 3,
    SkillPoint = 4,
    Item = 5,
}
