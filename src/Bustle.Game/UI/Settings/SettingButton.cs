/*
 * Ties one switch row to one setting in SettingsMgr. Refresh reads the setting into open and draws
 * the row from it; a click writes the opposite of open back and refreshes again.
 */
namespace Bustle.Game.UI.Settings;

/// <summary>One row of the settings: an icon, a title and a sliding switch.</summary>
public sealed class SettingButton
{
    /// <summary>
    /// The toggle rests at local X 30 when on and -30 when off.
    /// </summary>
    private const float openOffset = 30;
    private const float SlideTime = 0.25f;

    private static readonly Color On = Color.Hex(0x4EEB99);
    private static readonly Color Off = Color.Hex(0xFF5454);

    private readonly SettingType type;
    private readonly Image imgIcon;
    private readonly Label txtTitle;
    private readonly Button button;
    private readonly Image imgToggle;
    private bool open = true;

    public SettingButton(Node go, SettingType type)
    {
        this.type = type;
        imgIcon = go.Child<Image>("imgIcon");
        txtTitle = go.Child<Label>("txtTitle");
        button = go.Child<Button>("button");
        imgToggle = go.Child<Image>("button/toggle");
        button.Clicked += OnClick;
        go.Name = type.ToString();
        // The row is cloned from a template that has been deactivated, so it must be switched on
        // here.
        go.Active = true;
    }

    public void Refresh()
    {
        var settings = SettingsMgr.Instance;
        (open, string icon) = type == SettingType.Sound
            ? (settings.OpenMusic, "popup/icn/sound")
            : (settings.OpenVibrate, "popup/icn/vibration");

        ToolMgr.SetSprite(imgIcon, icon);
        Util.SetText(txtTitle, type.ToString());
        button.Image.Color = open ? On : Off;
        // Stops a slide still running from an earlier click, which would pull against the new one.
        imgToggle.Node.KillTweens();
        imgToggle.Node.TweenLocalX(open ? openOffset : -openOffset, SlideTime);
    }

    private void OnClick()
    {
        // Any type but Sound lands on vibration, here and in Refresh, so a new SettingType needs
        // its own case in both.
        if (type == SettingType.Sound)
            SettingsMgr.Instance.OpenMusic = !open;
        else
            SettingsMgr.Instance.OpenVibrate = !open;
        Refresh();
    }
}
