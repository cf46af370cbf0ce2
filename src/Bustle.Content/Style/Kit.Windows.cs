namespace Bustle.Content.Style;

// Whole windows.
public static partial class Kit
{
    public const float DialogWidth = 680;

    /// <summary>The width of what stands inside a dialog.</summary>
    public const float DialogInner = 616;

    /// <summary>Where a dialog's contents can begin, from its top.</summary>
    public const float DialogTop = 128;

    /// <summary>
    /// A dialog hangs this far from the top of the screen, just under the counters, so that its close button lies over the
    /// HUD's top bar, where a second click on the same spot reaches nothing, whatever the street shows below.
    /// </summary>
    public const float DialogHang = 96;

    /// <summary>The size of the notices and the toast, which lie over the counters; see <see cref="OverCounters"/>.</summary>
    public const float NoticeWidth = 452;

    public const float NoticeHeight = 86;

    private const float NoticeTop = 2;
    private const float NoticeLeft = 10;

    /// <summary>The group of the dialogs that replace each other.</summary>
    public const int ExclusiveGroup = 1;

    /// <summary>A window that fills the screen, with no animation, mask or group of its own.</summary>
    public static Node Screen<T>(WindowType layer, params Node[] children) where T : BaseWindow, new() =>
        Sheet(typeof(T).Name, children).With(new WindowInfo { windowType = layer }).With<T>();

    /// <summary>A window that scales in over a mask, closes on a tap outside and replaces the others of its kind.</summary>
    public static Node Popup<T>(params Node[] children) where T : BaseWindow, new() => Screen<T>(WindowType.Normal, children)
        .Where<WindowInfo>(info =>
        {
            info.animType = info.closeAnimType = OpenAnimType.ScaleAndAlpha;
            info.animTime = 0.18f;
            info.mask = info.closeOnEmpty = true;
            info.group = ExclusiveGroup;
        });

    /// <summary>A <see cref="Popup{T}"/> of one <see cref="TitledPanel"/>, "imgBG", with "btnClose" in its title bar.</summary>
    public static Node Dialog<T>(string title, float height, params Node[] children) where T : BaseWindow, new() =>
        Popup<T>(TitledPanel("imgBG", title, height, [CloseButton().Top(14).Right(18), .. children]).Hung());

    /// <summary>
    /// Lays a notice over the counters on the left, above every dialog's title and clear of the "+" beside the cash, so that a
    /// second tap where it was reaches nothing.
    /// </summary>
    public static Node OverCounters(this Node notice) => notice.Top(NoticeTop).Left(NoticeLeft);

    /// <summary>Hangs a window's panel under the counters; see <see cref="DialogHang"/>.</summary>
    public static Node Hung(this Node panel) => panel.Top(DialogHang);

    /// <summary>Keeps the close button of a <see cref="Dialog{T}"/> from clicking.</summary>
    public static Node SilentClose(this Node dialog) => dialog.Where(window => window.Child("imgBG/btnClose").Silent());

    /// <summary>A panel under a blue bar with the title in "txtTitle".</summary>
    public static Node TitledPanel(string name, string title, float height, params Node[] children) =>
        Panel(name, DialogWidth, height, [
            Picture("header", "kit/header", DialogWidth, 108).Wide().Top(0),
            Caption("txtTitle", title, size: 42, width: 470).Top(22),
            .. children]);

    /// <summary>Lifts a dialog above all others, out of their group, and keeps a tap outside from closing it.</summary>
    public static Node Insistent(this Node window) => window.Where<WindowInfo>(info =>
        (info.windowType, info.group, info.closeOnEmpty) = (WindowType.Modal, 0, false));

    /// <summary>Dims and blocks whatever is behind it.</summary>
    public static Node Mask(string name, params Node[] children) =>
        Wash(name, Color.Hex(0x141A33).WithAlpha(0.66f), children).BlockingTaps();

    /// <summary>An unseen button over the whole parent, for a tap outside.</summary>
    public static Node Backdrop(string name) => Sheet(name).TapsOutside();

    /// <summary>Makes the node a button for a tap outside: it clicks, but it does not sink under the finger.</summary>
    public static Node TapsOutside(this Node node) => node.Tappable().Where<Button>(button => button.IsBackdrop = true);
}
