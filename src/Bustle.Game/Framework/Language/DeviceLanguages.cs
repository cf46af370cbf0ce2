/*
 * Splits the culture name at its hyphens and tries the patterns in order, so zh-TW gives
 * ChineseTraditional while zh-CN falls through to ChineseSimplified.
 */
using System.Globalization;

namespace Bustle.Game.Framework.Language;

/// <summary>Tells the device language from a culture.</summary>
public static class DeviceLanguages
{
    public static DeviceLanguage Of(CultureInfo culture) => culture.Name.Split('-') switch
    {
        ["zh"] => DeviceLanguage.Chinese,
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => DeviceLanguage.ChineseTraditional,
        ["zh", ..] => DeviceLanguage.ChineseSimplified,
        _ => DeviceLanguage.English,
    };
}
