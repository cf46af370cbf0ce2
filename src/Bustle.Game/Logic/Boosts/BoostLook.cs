namespace Bustle.Game.Logic.Boosts;

/// <summary>How windows name a boost's multiple and picture.</summary>
internal static class BoostLook
{
    public static string Multiple(float multiple) => FormattableString.Invariant($"{multiple:G7}x");

    public static string Icon(string iconStr) => "popup/icn/" + iconStr;
}
