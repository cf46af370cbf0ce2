/*
 * Wraps one clone of the step button's template, reports its type through the callback when
 * clicked, and shows the selection mark. It does not mark itself: the window answers the callback
 * by calling Refresh on its buttons with the chosen type.
 */
namespace Bustle.Game.UI.Upgrades;

/// <summary>One of the step buttons of an upgrade window.</summary>
internal sealed class LevelBtn
{
    private readonly LevelBtnType type;
    private readonly Action<LevelBtnType> clickCallBack;
    private readonly Node imgSelect;
    private readonly Pulse pulse;

    public LevelBtn(Node go, LevelBtnType type, Action<LevelBtnType> clickCallBack)
    {
        (this.type, this.clickCallBack) = (type, clickCallBack);
        imgSelect = go.Child("imgSelect");
        pulse = new Pulse(imgSelect);
        Util.SetText(go.Child<Label>("txtLevel"), type.ToString());
        go.Require<Button>().Clicked += OnClick;
        go.Name = type.ToString();
        // The clone comes from a template that the window has switched off.
        go.Active = true;
    }

    public void Refresh(LevelBtnType selectType)
    {
        imgSelect.Active = type == selectType;
        if (imgSelect.Active)
            pulse.Play();
    }

    private void OnClick() => clickCallBack(type);
}
