namespace Bustle.Game.Logic.Managers;

/// <summary>The factor of a workplace that a skill replaces.</summary>
public enum SkillEffect
{
    Speed,
    Capacity,
    LoadingSpeed,
    Cost,
}
