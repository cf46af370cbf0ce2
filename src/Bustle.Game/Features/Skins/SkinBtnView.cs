/*
 * Sets up a tab's caption and icon once, sends its clicks to SkinWindow.ChangeType, and is tinted
 * white or grey when the window passes it the current type.
 */
namespace Bustle.Game.Features.Skins;

/// <summary>The skin collection's tab for one type of skin.</summary>
public sealed class SkinBtnView
{
    private readonly SkinType type;
    private readonly Button button;

    public SkinBtnView(Node go, SkinType type)
    {
        this.type = type;
        button = go.Require<Button>();
        button.Clicked += OnClick;
        Util.SetText(go.Child<Label>("Text"), type.ToString());
        ToolMgr.SetSprite(go.Child<Image>("icon"), type switch
        {
            SkinType.Store => "icon/store",
            SkinType.Transport => "icon/truck",
            _ => "icon/lessor",
        });
        // SkinWindow hides the template before cloning it, so each tab has to show itself.
        go.Active = true;
    }

    public void Refresh(SkinType curType) => button.Image.Color = type == curType ? Color.White : Color.Grey;

    private void OnClick() => SkinWindow.Instance.ChangeType(type);
}
