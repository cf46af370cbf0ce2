/*
 * Fills in the parts that the collection's cards and the window's information panel have in
 * common. SkinView and SkinWindow each hold one and call Show with the skin to draw; parts looked
 * up as optional are skipped where the node lacks them.
 */
namespace Bustle.Game.Features.Skins;

/// <summary>Shows a skin on a card of any kind: its portrait, and the lock, level and factor if the card has them.</summary>
public sealed class SkinFace(Node go)
{
    private const float LockedAlpha = 0.1f;

    private readonly Image imgRarity = go.Child<Image>("imgRarity");
    private readonly Image imgIcon = go.Child<Image>("imgIcon");
    private readonly Node? imgLock = go.Find("imgLock");
    private readonly Label? txtMultiple = Util.GetChildControl<Label>(go, "InfoPlane/Image/txtMultiple");
    private readonly Label? txtLevel = Util.GetChildControl<Label>(go, "InfoPlane/txtLevel");
    private readonly Image? imgFill = Util.GetChildControl<Image>(go, "InfoPlane/imgBG/imgFill");
    private readonly Label? txtProgress = Util.GetChildControl<Label>(go, "InfoPlane/imgBG/txtProgress");

    public static string FactorText(float factor) => factor.ToString("0.0");

    public void Show(SkinInfo skin)
    {
        ToolMgr.SetSprite(imgRarity, "skin/" + skin.skinRarity);
        ToolMgr.SetSprite(imgIcon, "skin/" + skin.refSkin.ModelName);
        if (imgLock != null)
        {
            imgLock.Active = !skin.HasUnlock();
            // The icon is dimmed only where there is a lock to go with it; without one its alpha
            // is left alone.
            Util.SetAlpha(imgIcon, skin.HasUnlock() ? 1 : LockedAlpha);
        }

        txtMultiple?.Text = "x" + FactorText(skin.baseFactor);
        txtLevel?.Text = "Lv." + skin.Level;
        // The cast keeps the fraction: 30 of 120 fills 0.25 and reads "30/120". A skin at its
        // maximum skips the division and shows a full bar.
        imgFill?.Fill = skin.IsMax() ? 1 : (float)skin.CurExp / skin.maxExp;
        txtProgress?.Text = skin.IsMax() ? RefLanguage.GetValue("Max") : $"{skin.CurExp}/{skin.maxExp}";
    }
}
