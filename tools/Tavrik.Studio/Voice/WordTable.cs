using System.Text.RegularExpressions;

namespace Tavrik.Studio.Voice;

/// <summary>
/// Reads the course word table (tab-separated with a header). Columns are found by name,
/// so the table may gain or reorder columns without breaking the tool.
/// </summary>
public static partial class WordTable
{
    public static IReadOnlyList<WordEntry> Load(string path, TextWriter warnings)
    {
        var lines = File.ReadAllLines(path);
        if (lines.Length == 0)
        {
            return [];
        }

        var header = lines[0].Split('\t').Select(h => h.Trim()).ToList();
        int Column(string name) => header.IndexOf(name);
        int frame = Column("frame"), name = Column("name"), article = Column("article"), trn = Column("trn_us");
        if (frame < 0 || name < 0)
        {
            throw new InvalidDataException(path + ": the header needs at least 'frame' and 'name' columns.");
        }

        var seen = new HashSet<string>(StringComparer.Ordinal);
        var words = new List<WordEntry>();
        for (var i = 1; i < lines.Length; i++)
        {
            var cells = lines[i].Split('\t');
            if (lines[i].Trim().Length == 0 || lines[i].StartsWith('#') || cells.Length <= Math.Max(frame, name))
            {
                continue;
            }

            string Cell(int index) => index >= 0 && index < cells.Length ? cells[index].Trim() : string.Empty;
            var entry = new WordEntry(Cell(frame), Cell(name), Cell(article), Cell(trn));
            if (!SafeFrame().IsMatch(entry.Frame) || entry.Name.Length == 0)
            {
                warnings.WriteLine($"  skip   line {i + 1}: frame '{entry.Frame}' is not a usable file name or the name is empty");
            }
            else if (!seen.Add(entry.Frame))
            {
                warnings.WriteLine($"  skip   line {i + 1}: frame '{entry.Frame}' appears twice");
            }
            else
            {
                words.Add(entry);
            }
        }

        return words;
    }

    [GeneratedRegex("^[A-Za-z0-9_][A-Za-z0-9_.-]*$")]
    private static partial Regex SafeFrame();
}
