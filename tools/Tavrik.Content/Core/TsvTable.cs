/*
 * Turns table text into rows whose cells are looked up by column name. Load reads the file and
 * hands it to Parse, which takes the first line that is neither blank nor a note as the header and
 * each later one as a TsvRow. Rows keep a reference to their table, since they find cells through
 * its IndexOf and name it in errors.
 */
namespace Tavrik.Content.Core;

/// <summary>
/// A tab-separated table with a header row: UTF-8, no quoting. Blank lines and lines
/// starting with '#' are notes.
/// </summary>
public sealed class TsvTable
{
    private readonly Dictionary<string, int> columns = new(StringComparer.Ordinal);

    private TsvTable(string displayName) => DisplayName = displayName;

    /// <summary>The file name used in messages.</summary>
    public string DisplayName { get; }

    public List<TsvRow> Rows { get; } = [];

    public bool Has(string column) => columns.ContainsKey(column);

    public int IndexOf(string column) => columns.TryGetValue(column, out var i) ? i : -1;

    public static TsvTable Load(string path, string displayName, params string[] required) =>
        Parse(File.ReadAllText(path), displayName, required);

    public static TsvTable Parse(string text, string displayName, params string[] required)
    {
        var table = new TsvTable(displayName);
        var lines = text.Replace("\r\n", "\n").Split('\n');
        var headerSeen = false;
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            if (line.Trim().Length == 0 || line.StartsWith('#'))
            {
                continue;
            }

            var cells = line.Split('\t');
            if (!headerSeen)
            {
                headerSeen = true;
                for (var c = 0; c < cells.Length; c++)
                {
                    // The first of two equal headings wins, so a later duplicate column is not
                    // reachable by name.
                    table.columns.TryAdd(cells[c].Trim().TrimStart('\uFEFF'), c);
                }

                continue;
            }

            table.Rows.Add(new TsvRow(table, i + 1, cells));
        }

        foreach (var column in required.Where(c => !table.Has(c)))
        {
            throw ContentException.At(displayName, 1, $"no column '{column}' in the header");
        }

        return table;
    }
}
