namespace Bustle.Game.World.Effects;

/// <summary>Plays the effects that hide themselves when they are over.</summary>
public static class PooledEffect
{
    public static void Play(string template, Vector3 position)
    {
        if (ObjectPool.Instance.GetObjAuto(template) is not { } effect)
            return;
        effect.Position = position;
        effect.Active = true;
    }
}
