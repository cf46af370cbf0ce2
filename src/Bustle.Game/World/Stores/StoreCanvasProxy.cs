/*
 * Drives one store's floating panel: StoreProxy places it and fills it, and progress messages move
 * its bar. SetData looks up the store's record in the current area, and until then the panel has
 * neither price nor bar colour to take from it.
 */
namespace Bustle.Game.World.Stores;

/// <summary>The panel that floats over a store: its price while it is for sale, and then the progress of its cycle.</summary>
public sealed class StoreCanvasProxy
{
    private static readonly Vector3 offset = new(0, 3.5f, -1.5f);
    private static readonly Color UsualFill = ToolMgr.HtmlToColor("1EFF7D");
    private static readonly Color HurriedFill = ToolMgr.HtmlToColor("FFE11E");

    private readonly int storeID;
    private readonly Image imgFill;
    private readonly Label txtCost;
    private StoreInfo? storeInfo;

    public StoreCanvasProxy(Node go, int index)
    {
        (this.go, storeID) = (go, index);
        imgFill = go.Child<Image>("imgBG/imgFill");
        txtCost = go.Child<Label>("imgCost/txtCost");
        Reset();
    }

    public Node go { get; }

    public void SetProgress(float progress)
    {
        // Exactly 0 hides the bar, as does 1 or more; 0.5 shows it. Reset relies on this to hide
        // it by sending 0.
        imgFill.Node.Parent!.Active = progress is not 0 and < 1;
        imgFill.Fill = progress;
        if (storeInfo != null)
            imgFill.Color = storeInfo.mgrLoadingSpeedFactor == 1 ? UsualFill : HurriedFill;
    }

    public void SetPos(Vector3 pos) => go.Position = pos + offset;

    public void SetData()
    {
        storeInfo = StoreMgr.Instance.GetStoreInfo(AreaMgr.Instance.m_curAreaID, storeID);
        RefreshCost();
        go.Active = true;
    }

    public void RefreshCost()
    {
        // Comparing with true turns a missing record into false, so the price box is hidden and
        // the record is read only when it exists.
        bool forSale = txtCost.Node.Parent!.Active = storeInfo?.IsForSale() == true;
        if (forSale)
            txtCost.ShowPrice(storeInfo!.Cost.To3LengthString(), storeInfo.CanLvUp(1));
    }

    public void Reset() => SetProgress(0);
}
