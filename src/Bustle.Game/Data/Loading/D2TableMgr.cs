/*
 * Turns a table's text into typed rows in two passes. LoadTable splits the text into TableLine
 * objects that share one map of column names, and LoadByTable then creates a row object for each,
 * lets it read its own columns and stores it under its parsed key. Problems in single lines are
 * logged and cost only that line, so a table can come out shorter than its text. The class keeps
 * no state between calls.
 */
using System.Globalization;

namespace Bustle.Game.Data;

/// <summary>Parses a tab-separated table into untyped rows, and those into typed ones.</summary>
public static class D2TableMgr
{
    /// <summary>The line of the column names in the game's tables; the line above it is free text.</summary>
    public const int FieldLine = 2;

    public const int ContentLine = 3;

    /// <summary>
    /// Cut off by its length, without a check, so a row class name must start with it: RefSkinLevel
    /// reads the table "skinlevel".
    /// </summary>
    private const string RowClassPrefix = "Ref";

    /// <summary>The name of a row class's table under "refdata/".</summary>
    public static string ResourceName<TValue>() => typeof(TValue).Name[RowClassPrefix.Length..].ToLowerInvariant();

    public static OrderedDictionary<string, TableLine> LoadTable(
        string tableName, TextAsset? tableText, int fieldLine, int contentLine) =>
        tableText == null ? [] : LoadTableByText(tableName, tableText.Text, fieldLine, contentLine);

    /// <summary>The rows by their first cell, in file order. Completely empty lines take no line number.</summary>
    public static OrderedDictionary<string, TableLine> LoadTableByText(
        string tableName, string tableText, int fieldLine, int contentLine)
    {
        string[] lines = tableText.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var rows = new OrderedDictionary<string, TableLine>(lines.Length);
        Dictionary<string, int>? columns = null;
        int columnCount = 0;

        for (int number = 1; number <= lines.Length; number++)
        {
            string line = lines[number - 1];
            // With CRLF line ends a blank line still holds a carriage return, so it survives the
            // split and takes a number before it is skipped here.
            if (string.IsNullOrWhiteSpace(line))
                continue;

            string[] cells = line.Split('\t');
            if (number == fieldLine)
            {
                columns = IndexColumns(cells);
                columnCount = cells.Length;
                continue;
            }

            if (number < contentLine)
                continue;

            // Reached when the field line was blank or comes after the first content line; without
            // column names no cell could be found, so the table stays empty.
            if (columns == null)
            {
                Log.Error($"ParseTable fieldCnt null(fieldLine: {fieldLine}), name: {tableName}");
                break;
            }

            // A line without tabs is only accepted in a table of one column. Of two lines with the
            // same key text, the first is kept.
            if (cells.Length == 1 && columnCount > 1)
                Log.Error($"这是一个空行,表:{tableName} , 行:{number}");
            else if (!rows.TryAdd(cells[0], new TableLine(columns, cells)))
                Log.Error($"The key is already in the table. table: {tableName}, key: {cells[0]}, line: {number}");
        }

        return rows;
    }

    /// <summary>Adds the typed rows to <paramref name="table"/>. A row that cannot be read is logged and left out.</summary>
    public static bool LoadByTable<TKey, TValue>(
        OrderedDictionary<TKey, TValue> table, OrderedDictionary<string, TableLine> tableInfo)
        where TKey : notnull
        where TValue : RefBase, new()
    {
        table.EnsureCapacity(tableInfo.Count);
        int line = ContentLine;
        foreach (var cells in tableInfo.Values)
        {
            // A FormatException comes from a missing key or enum column, an ArgumentException from
            // an unknown enum key or a side index that already holds the entry. Other exceptions
            // end the whole load.
            try
            {
                LoadGenericLineBySelf(table, cells, line);
            }
            catch (Exception failure) when (failure is FormatException or ArgumentException)
            {
                Log.Failure(failure);
                Log.Error($"{ResourceName<TValue>()}表第{line}行解析错误 字段填写错误或是枚举不存在或是存在空行");
            }

            line++;
        }

        LogEnd(table);
        return true;
    }

    public static void LoadGenericLineBySelf<TKey, TValue>(OrderedDictionary<TKey, TValue> table, TableLine cells, int line)
        where TKey : notnull
        where TValue : RefBase, new()
    {
        var row = new TValue();
        cells.TryGetValue(row.GetFirstKeyName(), out string? keyText);
        var key = ParseKey<TKey>(keyText);
        row.LoadByLine(cells, line);
        // Only after LoadByLine, whose readers need the cells; from here on the row no longer
        // keeps the texts of its line alive.
        row.ClearData();
        // Keys that differ as text can still meet here: "1" and "01" both parse to 1, and the
        // later row replaces the earlier one.
        table[key ?? throw new FormatException($"The row has no {row.GetFirstKeyName()}.")] = row;
    }

    internal static void LogEnd<TKey, TValue>(OrderedDictionary<TKey, TValue> table) where TKey : notnull =>
        Log.Info($"LoadTable:<{ResourceName<TValue>()}> end !!! cnt:{table.Count}");

    /// <summary>Zero for a text that is no whole number.</summary>
    internal static int ParseInt(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;

    /// <summary>
    /// Handles int, enum and string keys. An unreadable int becomes key 0, an unknown enum name
    /// throws, and only a string key can come back null, when its column is missing.
    /// </summary>
    private static TKey? ParseKey<TKey>(string? text)
    {
        if (typeof(TKey) == typeof(int))
            return (TKey)(object)ParseInt(text);
        return typeof(TKey).IsEnum ? (TKey)Enum.Parse(typeof(TKey), text ?? "", ignoreCase: true) : (TKey?)(object?)text;
    }

    private static Dictionary<string, int> IndexColumns(string[] names)
    {
        var columns = new Dictionary<string, int>();
        // Trimming also removes the carriage return after the last name; if a name occurs twice,
        // the later column wins.
        for (int index = 0; index < names.Length; index++)
            columns[names[index].Trim()] = index;
        return columns;
    }
}
