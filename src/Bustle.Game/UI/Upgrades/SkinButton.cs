using Bustle.Game.Features.Skins;

namespace Bustle.Game.UI.Upgrades;

/// <summary>The tile of an upgrade window that shows the skin in use and leads to the collection.</summary>
internal sealed class SkinButton(Node go)
{
    private readonly SkinFace face = new(go);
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
        if (info != null)
            face.Show(info);
    }
}
