namespace Tavrik.Content.Core;

/// <summary>One data row of a table, read by column name.</summary>
public sealed class TsvRow(TsvTable table, int line, string[] cells)
{
    public int Line { get; } = line;

    public TsvTable Table { get; } = table;

    /// <summary>The cell of a column, or an empty string when the table lacks the column or the row is short.</summary>
    public string this[string column]
    {
        get
        {
            var index = Table.IndexOf(column);
            return index >= 0 && index < cells.Length ? cells[index].Trim() : "";
        }
    }

    public ContentException Error(string message) => ContentException.At(Table.DisplayName, Line, message);
}
