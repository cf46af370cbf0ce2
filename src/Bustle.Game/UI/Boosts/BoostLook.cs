namespace Bustle.Game.UI.Boosts;

/// <summary>How the cards, the tiles and the picker of the boost window name a boost's multiple and picture.</summary>
internal static class BoostLook
{
    public static string Multiple(float multiple) => FormattableString.Invariant($"{multiple}x");

    public static string Icon(string iconStr) => "popup/icn/" + iconStr;
}
