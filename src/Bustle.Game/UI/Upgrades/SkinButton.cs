namespace Bustle.Game.UI.Upgrades;

/// <summary>The tile of an upgrade window that shows the skin in use and leads to the collection.</summary>
internal sealed class SkinButton(Node go)
{
    private readonly Image imgSkinRarity = go.Child<Image>("imgRarity");
    private readonly Image imgSkinIcon = go.Child<Image>("imgIcon");
    private readonly Label txtSkinMultiple = go.Child<Label>("InfoPlane/Image/txtMultiple");
    private readonly Label txtSkinLevel = go.Child<Label>("InfoPlane/txtLevel");
    private readonly Label txtSkinProgress = go.Child<Label>("InfoPlane/imgBG/txtProgress");
    private readonly Image imgSkinFill = go.Child<Image>("InfoPlane/imgBG/imgFill");
    private readonly Node skillFinger = go.Child("Finger");

    public Button Button { get; } = go.Require<Button>();

    /// <summary>It first appears, under a finger, once the player has won a skin.</summary>
    public bool ShowIfIntroduced()
    {
        skillFinger.Active = SkinMgr.Instance.CanShowTutorial();
        return go.Active = SkinMgr.Instance.SkinTutorial || skillFinger.Active;
    }

    public void RefreshSkin(SkinInfo? info)
    {
        if (info == null)
            return;

        ToolMgr.SetSprite(imgSkinRarity, "skin/" + info.skinRarity);
        ToolMgr.SetSprite(imgSkinIcon, "skin/" + info.refSkin.ModelName);
        txtSkinMultiple.Text = $"x{info.baseFactor:0.0}";
        txtSkinLevel.Text = "Lv." + info.Level;
        imgSkinFill.Fill = info.IsMax() ? 1 : info.CurExp / (float)info.maxExp;
        Util.SetText(txtSkinProgress, info.IsMax() ? "Max" : $"{info.CurExp}/{info.maxExp}");
    }
}
