namespace Bustle.Game.UI.Map.Prestige;

/// <summary>The map's drawer that lists the owned areas, each with the way to its prestige.</summary>
public sealed class PrestigePlane() : SidePanel<PrestigePlane>("btnPrestige")
{
    private RowPool<PrestigeView> viewList = null!;

    public void ShowPrestige(bool show) => Slide(show);

    protected override void OnCreate()
    {
        base.OnCreate();
        viewList = new(Node.Child("Panel/view"), go => new PrestigeView(go));
    }

    protected override void RefreshList() => viewList.Show(AreaMgr.Instance.GetCanUseList(), (view, area) => view.SetData(area));
}
