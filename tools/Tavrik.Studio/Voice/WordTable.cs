using System.Text.RegularExpressions;

namespace Tavrik.Studio.Voice;

/// <summary>
/// Reads the course word table (tab-separated with a header). Columns are found by name,
/// so the table may gain or reorder columns without breaking the tool. Another language's table
/// has no frames of its own: <see cref="LoadCourse"/> takes them from the English table by word id.
/// </summary>
public static partial class WordTable
{
    /// <summary>Reads a course table; one without a 'frame' column gets each word's frame from the English table by id.</summary>
    public static IReadOnlyList<WordEntry> LoadCourse(string path, string englishPath, TextWriter warnings)
    {
        var lines = File.ReadAllLines(path);
        if (lines.Length == 0 || lines[0].Split('\t').Select(h => h.Trim()).Contains("frame"))
        {
            return Load(path, warnings);
        }

        var frames = Rows(File.ReadAllLines(englishPath)).ToDictionary(r => r["id"], r => r["frame"], StringComparer.Ordinal);
        var joined = new List<string> { "frame\tname\tarticle\ttrn_us" };
        foreach (var row in Rows(lines))
        {
            if (!frames.TryGetValue(row["id"], out var frame))
            {
                warnings.WriteLine($"  skip   word {row["id"]}: not in the English table");
                continue;
            }

            joined.Add(string.Join('\t', frame, row["name"], row["article"], row["trn_us"]));
        }

        return Parse(path, [.. joined], warnings);
    }

    public static IReadOnlyList<WordEntry> Load(string path, TextWriter warnings) => Parse(path, File.ReadAllLines(path), warnings);

    // Each data row as column name -> cell ("" for a column the row or the table lacks).
    private static IEnumerable<IReadOnlyDictionary<string, string>> Rows(string[] lines)
    {
        if (lines.Length == 0)
        {
            yield break;
        }

        var header = lines[0].Split('\t').Select(h => h.Trim()).ToList();
        foreach (var line in lines.Skip(1).Where(l => l.Trim().Length > 0 && !l.StartsWith('#')))
        {
            var cells = line.Split('\t');
            var row = new Dictionary<string, string>(StringComparer.Ordinal) { ["id"] = "", ["frame"] = "", ["name"] = "", ["article"] = "", ["trn_us"] = "" };
            for (var i = 0; i < header.Count && i < cells.Length; i++)
            {
                row[header[i]] = cells[i].Trim();
            }

            yield return row;
        }
    }

    private static IReadOnlyList<WordEntry> Parse(string path, string[] lines, TextWriter warnings)
    {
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
