namespace Bustle.Game.Framework.Language;

/// <summary>The device languages that the game tells apart; any other counts as English.</summary>
public enum DeviceLanguage
{
    Chinese = 6,
    English = 10,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
}
