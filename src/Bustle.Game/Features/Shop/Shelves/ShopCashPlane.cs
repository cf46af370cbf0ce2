/*
 * Builds one tile for each ShopCashType from a template that is then hidden. The tiles are
 * refilled whenever the shelf is enabled, because the gain they show is worked out from income at
 * that moment.
 */
namespace Bustle.Game.Features.Shop.Shelves;

/// <summary>The shop's cash packs, which go into the backpack to be used later.</summary>
public sealed class ShopCashPlane : SceneSingleton<ShopCashPlane>
{
    private readonly List<ShopCashView> viewList = [];

    public void RefreshList()
    {
        foreach (var view in viewList)
            view.SetData();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var template = Node.Child("plane/Cash");
        foreach (var type in Enum.GetValues<ShopCashType>())
            viewList.Add(new ShopCashView(template.Clone(template.Parent), type));
        template.Active = false;
    }

    protected override void OnEnable() => RefreshList();
}
