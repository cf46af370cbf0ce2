using System.Globalization;

namespace Bustle.Game.Data;

/// <summary>The base of every table row, with the typed readers of its cells.</summary>
public abstract class RefBase
{
    private const NumberStyles FloatStyle = NumberStyles.Float | NumberStyles.AllowThousands;

    private TableLine? lineValue;
    private int line;

    /// <summary>Converts a text to an enumeration, string, float, int, bool or long; null when it cannot.</summary>
    public static object? ParseValue(string text, Type type)
    {
        text = text.Trim();
        if (type == typeof(string))
            return text;
        if (text.Length == 0)
            return type.IsValueType ? Activator.CreateInstance(type) : null;

        try
        {
            if (type.IsEnum)
                return Enum.Parse(type, text, ignoreCase: true);

            bool supported = type == typeof(float) || type == typeof(int) || type == typeof(bool) || type == typeof(long);
            return supported ? Convert.ChangeType(text, type, CultureInfo.InvariantCulture) : null;
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
        {
            Log.Error($"ParseValue type:{type}, value:{text}, failed: {failure.Message}");
            return null;
        }
    }

    public virtual string GetFirstKeyName() => "refbase";

    /// <summary>A row class reads its columns after this, then joins its side indexes.</summary>
    public virtual void LoadByLine(TableLine cells, int lineNumber) => (lineValue, line) = (cells, lineNumber);

    public void ClearData() => lineValue = null;

    /// <summary>Empties the side indexes of this row's class, before its table is filled from another text.</summary>
    protected internal virtual void ClearIndexes() { }

    protected int GetInt(string key) => D2TableMgr.ParseInt(Cell(key));

    protected float GetFloat(string key) =>
        float.TryParse(Cell(key), FloatStyle, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : 0;

    protected string GetString(string key) => Cell(key) ?? "";

    /// <summary>A missing column fails the row, because value 0 would silently mean something.</summary>
    protected TEnum GetEnum<TEnum>(string key) where TEnum : struct, Enum
    {
        string text = Cell(key) ?? throw new FormatException($"{GetType().Name} has no column {key}.");
        if (text.Length == 0)
            return default;
        if (Enum.TryParse(text, ignoreCase: true, out TEnum value))
            return value;

        Log.Error($"字段名{key}:填写错误 {typeof(TEnum).Name}枚举不存在{text}这个值, 将返回一个默认值");
        return default;
    }

    protected bool GetBool(string key)
    {
        string text = GetString(key);
        if (!bool.TryParse(text, out bool value) && text.Length > 0)
            LogColumnError(key, text);
        return value;
    }

    /// <summary>The cell's pieces between semicolons.</summary>
    protected List<TItem> GetList<TItem>(string key)
    {
        var items = new List<TItem>();
        foreach (string piece in Cell(key)?.Split(';') ?? [])
        {
            if (ParseValue(piece, typeof(TItem)) is TItem item)
                items.Add(item);
            else
                LogColumnError(key, piece);
        }

        return items;
    }

    private string? Cell(string key)
    {
        if (lineValue != null && lineValue.TryGetValue(key, out string? text))
            return text;

        LogColumnError(key, "");
        return null;
    }

    private void LogColumnError(string key, string text) => Log.Error($"表\"{GetType().Name}\"：第{line}行第{key}列数据填写错误: {text}");
}
