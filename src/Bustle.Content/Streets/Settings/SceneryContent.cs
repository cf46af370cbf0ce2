using Bustle.Content.Streets.Settings.Areas;

namespace Bustle.Content.Streets.Settings;

/// <summary>The scenery of each area: all of a street that is neither a building nor a figure.</summary>
internal sealed class SceneryContent : IContentSet
{
    public void Register(GameContent content)
    {
        Add<SunnyMeadows>(content, 1001);
        Add<MapleHollow>(content, 1002);
        Add<CoralBeach>(content, 1003);
        Add<FrostyPeaks>(content, 1004);
        Add<BlossomGardens>(content, 1005);
        Add<DustyCanyon>(content, 2001);
        Add<MoonBase>(content, 2002);
    }

    private static void Add<T>(GameContent content, int areaId) where T : Setting, new() =>
        content.Prefab("Scenery/" + areaId, () => new SceneryLayout(new T()).Build());
}
