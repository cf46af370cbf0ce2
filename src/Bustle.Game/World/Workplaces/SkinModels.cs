namespace Bustle.Game.World.Workplaces;

/// <summary>Names the template that the skin in use gives a kind of figure.</summary>
public static class SkinModels
{
    /// <returns>Null, with an error logged, when there is no such kind of skin.</returns>
    public static string? PathOf(SkinType type, string folder)
    {
        if (SkinMgr.Instance.GetSkinType(type) is { } kind)
            return folder + kind.ModelName;

        Log.Error($"【Skin】Cant find SkinInfo : {type}");
        return null;
    }
}
