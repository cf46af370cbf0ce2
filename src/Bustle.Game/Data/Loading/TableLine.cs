using System.Diagnostics.CodeAnalysis;

namespace Bustle.Game.Data;

/// <summary>One untyped row of a table: its cell texts by column name.</summary>
/// <remarks>All rows of a table share one map of columns, since a map for each of 24,000 rows would slow the start.</remarks>
public sealed class TableLine(IReadOnlyDictionary<string, int> columns, string[] cells)
{
    public string this[string column] => TryGetValue(column, out string? text) ? text : throw new KeyNotFoundException(column);

    /// <summary>False when the table has no such column; a cell that the line lacks is empty.</summary>
    public bool TryGetValue(string column, [NotNullWhen(true)] out string? text)
    {
        text = null;
        if (columns.TryGetValue(column, out int index))
            text = index < cells.Length ? cells[index].Trim() : "";
        return text != null;
    }
}
