/*
 * Builds the tree of SettingWindow: a logo above a column that holds one row.
 */
using Bustle.Game.UI.Settings;

namespace Bustle.Content.Windows.Settings;

/// <summary>The settings window, with the row that it copies for each switch.</summary>
internal sealed class SettingTemplate : IContentSet
{
    /// <summary>
    /// The knob is a child of the tappable switch and starts at its middle; with widths of 62 and
    /// 136 it has (136 - 62) / 2 = 37 of travel to either side.
    /// </summary>
    public void Register(GameContent content) => content.Window<SettingWindow>(() => Dialog<SettingWindow>("Settings", height: 640,
        Picture("logo", "kit/logo", 330, 200).Top(DialogTop - 6),
        Column("plane", DialogInner, 14,
            Well("row", DialogInner, 124,
                Icon("imgIcon", null, 88).Left(22),
                Text("txtTitle", size: 36).LeftAligned().Left(132),
                Picture("button", "settings/switch", 136, 72, Icon("toggle", "settings/knob", 62)).Tappable().Right(24)))
            .Top(330)));
}
