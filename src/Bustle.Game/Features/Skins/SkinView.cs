/*
 * Binds one pooled card to a skin and passes its clicks on. SkinWindow fills it through SetData,
 * orders the cards by sortWeight and empties spare ones with ClearData. Which card is selected is
 * not kept here but in SkinWindow.curSkinID, which all cards compare themselves with.
 */
namespace Bustle.Game.Features.Skins;

/// <summary>One card of the skin collection.</summary>
public sealed class SkinView
{
    /// <summary>Outweighs any rarity, so that unlocked skins come first.</summary>
    private const int UnlockedWeight = 10;

    private readonly SkinFace face;
    private readonly Button btnClick;
    private readonly Button btnUse;
    private readonly Node imgMask;
    private readonly Node imgSelect;
    private readonly Node imgUse;
    private readonly Node infoPlane;

    public SkinView(Node go)
    {
        this.go = go;
        face = new SkinFace(go);
        btnClick = go.Require<Button>();
        btnUse = go.Child<Button>("btnUse");
        imgMask = go.Child("imgMask");
        imgSelect = go.Child("imgSelect");
        imgUse = go.Child("imgUse");
        infoPlane = go.Child("InfoPlane");
        btnUse.Node.Active = false;
        btnClick.Clicked += OnSelectClick;
        btnUse.Clicked += OnUseClick;
    }

    public Node go { get; }

    public SkinInfo? info { get; private set; }

    public int sortWeight { get; private set; }

    public void SetData(SkinInfo skin)
    {
        info = skin;
        face.Show(skin);
        imgMask.Active = infoPlane.Active = skin.HasUnlock();
        imgUse.Active = skin.IsCurSkin();
        // An unlocked skin of rarity 1 weighs 11 and comes before a locked one of rarity 4. This
        // holds only while rarities differ by less than 10.
        sortWeight = skin.refSkin.Rarity + (skin.HasUnlock() ? UnlockedWeight : 0);
        go.Active = true;
        RefreshUseBtn();
    }

    /// <summary>
    /// Offers the button only on the selected card, and only if its skin is unlocked and not
    /// already in use. An emptied card has no info and so shows neither button nor frame.
    /// </summary>
    public void RefreshUseBtn() => imgSelect.Active = btnUse.Node.Active =
        info != null && info.index == SkinWindow.Instance.curSkinID && info.HasUnlock() && !info.IsCurSkin();

    public void ClearData()
    {
        sortWeight = 0;
        info = null;
        go.Active = false;
    }

    private void OnSelectClick()
    {
        var window = SkinWindow.Instance;
        // The selection must be set first, since both refreshes below read it.
        window.curSkinID = info!.index;
        window.RefreshInfo();
        window.RefreshUseBtn();
    }

    private void OnUseClick() => info!.Use();
}
