using System.Globalization;

namespace Bustle.Game.Data;

/// <summary>An interface text in Chinese, under its English text; the class translates into the current language.</summary>
public sealed class RefLanguage : RefBase
{
    public static readonly OrderedDictionary<string, RefLanguage> cacheMap = [];

    private static readonly PerRun<DeviceLanguage> Current = new(() => DeviceLanguage.English);

    /// <summary>Setting it always announces <see cref="SendType.LangChange"/>.</summary>
    public static DeviceLanguage CurLang
    {
        get => Current.Value;
        set
        {
            Current.Value = value;
            Send.SendMsg(SendType.LangChange);
        }
    }

    public string Key { get; private set; } = "";

    public string CN { get; private set; } = "";

    /// <summary>The text in the current language, or the key itself when the table has none.</summary>
    public static string GetValue(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        if (!cacheMap.TryGetValue(key, out var row))
            return key;

        string text = CurLang is DeviceLanguage.Chinese or DeviceLanguage.ChineseSimplified ? row.CN : row.Key;
        return text.Length == 0 ? key : text.Replace("\\n", "\n");
    }

    /// <summary>The translation with its placeholders filled. One that cannot be formatted is logged and given as it is.</summary>
    public static string GetValueParam(string? key, params object?[] args)
    {
        string format = GetValue(key);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException failure)
        {
            Log.Error($"The text \"{format}\" cannot be formatted with {args.Length} values: {failure.Message}");
            return format;
        }
    }

    public override string GetFirstKeyName() => nameof(Key);

    public override void LoadByLine(TableLine cells, int lineNumber)
    {
        base.LoadByLine(cells, lineNumber);
        Key = GetString(nameof(Key));
        CN = GetString(nameof(CN));
    }
}
