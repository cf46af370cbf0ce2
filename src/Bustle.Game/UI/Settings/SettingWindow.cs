/*
 * Clones a template row into one SettingButton for each SettingType, then redraws them all at each
 * opening. The rows handle their own clicks, so the window itself listens only for the close
 * button.
 */
namespace Bustle.Game.UI.Settings;

/// <summary>The player's switches, one row each. They take effect at once.</summary>
public sealed class SettingWindow : BaseWindowWrapper<SettingWindow>
{
    private readonly List<SettingButton> buttonList = [];
    private Button btnClose = null!;

    protected override void InitCtrl()
    {
        btnClose = Node.Child<Button>("imgBG/btnClose");
        InitList(Node.Child("imgBG/plane/row"));
    }

    protected override void OnPreOpen() => RefreshSetting();

    protected override void InitMsg() => WhileOpen.On(btnClose, OnCloseClick);

    private void InitList(Node template)
    {
        // The template stays hidden and serves only for cloning; SettingButton activates each
        // copy.
        template.Active = false;
        foreach (var type in Enum.GetValues<SettingType>())
            buttonList.Add(new SettingButton(template.Clone(template.Parent), type));
    }

    private void RefreshSetting() => buttonList.ForEach(row => row.Refresh());

    private void OnCloseClick() => CloseWindow();
}
