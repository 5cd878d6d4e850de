namespace Tavrik.Studio.Voice;

/// <summary>
/// The hand-kept table of respellings (frame, speaker or "*", text). Keys are word frames,
/// or "article/NAME" for the article clips. A speaker-specific row beats a "*" row.
/// </summary>
public sealed class OverrideTable
{
    public const string FileName = "overrides.tsv";
    public const string AnySpeaker = "*";

    private readonly Dictionary<(string Key, string Speaker), string> texts = [];

    public int Count => texts.Count;

    public static OverrideTable Load(string path)
    {
        var table = new OverrideTable();
        if (!File.Exists(path))
        {
            return table;
        }

        foreach (var line in File.ReadLines(path).Skip(1))
        {
            var cells = line.Split('\t');
            if (cells.Length >= 3 && !line.StartsWith('#') && cells[2].Trim().Length > 0)
            {
                table.texts[(cells[0].Trim(), cells[1].Trim())] = cells[2].Trim();
            }
        }

        return table;
    }

    public string? Find(string key, string speaker) =>
        texts.GetValueOrDefault((key, speaker)) ?? texts.GetValueOrDefault((key, AnySpeaker));
}
