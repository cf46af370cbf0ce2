using System.Globalization;
using System.Text;

namespace Bustle.Tools.Tables;

/// <summary>The text of one table, built row by row.</summary>
internal sealed class TableText
{
    private readonly StringBuilder text = new();

    /// <param name="columns">The column names, with spaces between them.</param>
    public TableText(string name, string columns)
    {
        Name = name;
        text.Append("Written by the tables command from Balance.cs; do not edit.\n");
        text.Append(columns.Replace(' ', '\t')).Append('\n');
    }

    public string Name { get; }

    /// <summary>The key for the next row, in a table whose keys only count the rows.</summary>
    public int NextIndex { get; private set; } = 1;

    public void Add(params object[] cells)
    {
        text.AppendJoin('\t', cells.Select(Format)).Append('\n');
        NextIndex++;
    }

    public override string ToString() => text.ToString();

    private static string? Format(object cell) => cell switch
    {
        bool flag => flag ? "1" : "0",
        double number => number.ToString("0.####", CultureInfo.InvariantCulture),
        _ => Convert.ToString(cell, CultureInfo.InvariantCulture),
    };
}
