namespace Bustle.Content.Windows.Orders;

/// <summary>The pieces that the order windows share.</summary>
internal static class OrderParts
{
    public const float TaskHeight = 140;

    public static readonly Color Sky = Color.Hex(0xBFE6FF);

    /// <summary>A dialog whose panel is "Root", with a close button in its title bar.</summary>
    public static Node OrderDialog<T>(string title, float height, params Node[] children) where T : BaseWindow, new() =>
        Popup<T>(TitledPanel("Root", title, height, [CloseButton().Top(14).Right(18), .. children]).Hung());

    /// <summary>Its window keeps it still while no video is ready.</summary>
    public static Node PulsingVideo(string name, string text, float width) => VideoButton(name, text, width, 104).Pulsing(0.025f);

    /// <summary>The prize of an order on its stage; the amount, "txtGold", is laid over it.</summary>
    public static Node Prize(string name, float height, params Node[] children) => Area(name, DialogInner, height, [
        PrizeStage("stage", height),
        Icon("gems", "icon/gem_pile", height * 0.62f).Top(height * 0.07f).Pulsing(0.03f),
        .. children]);

    public static Node Payout() => Caption("txtGold", size: 60, width: 300);

    /// <summary>The list of the order's tasks, with the template of a row.</summary>
    public static Node Mission(Tone tone) => Column("mission", DialogInner, 12, Well("order", DialogInner, TaskHeight,
        Card("tile", 112, 112).Tinted(Sky).Left(14),
        Icon("imgIcon", null, 88).Left(26).Nudged(0, 2),
        Text("txtDesc", size: 28, width: 450).LeftAligned().Left(144).Top(20),
        Bar("count", 452, 48, tone, Caption("txtCount", size: 26, width: 400)).Left(142).Bottom(22)));
}
