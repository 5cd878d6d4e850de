/*
 * Reads a tab-separated table into entries that keep row order and line numbers, so later checks
 * can point at the source line. Load takes the language code from the file name and hands the
 * content to Parse, which rejects empty and repeated keys. Both placeholder helpers share one
 * pattern and so agree on what a token is.
 */
using System.Text.RegularExpressions;
using Tavrik.Content.Core;

namespace Tavrik.Content.Texts;

/// <summary>One language's interface texts: key, then text, where "\n" stands for a line break.</summary>
public sealed partial record TextTable(string Code, string DisplayName, IReadOnlyList<(string Key, string Text, int Line)> Entries)
{
    public static TextTable Load(string path, string displayName) =>
        Parse(Path.GetFileNameWithoutExtension(path), File.ReadAllText(path), displayName);

    public static TextTable Parse(string code, string tsv, string displayName)
    {
        var table = TsvTable.Parse(tsv, displayName, "key", "text");
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        var entries = new List<(string, string, int)>();
        foreach (var row in table.Rows)
        {
            var key = row["key"];
            if (key.Length == 0)
            {
                throw row.Error("empty key");
            }

            if (!seen.TryAdd(key, row.Line))
            {
                throw row.Error($"key {key} is listed twice (first on line {seen[key]})");
            }

            entries.Add((key, Unescape(row["text"]), row.Line));
        }

        return new TextTable(code, displayName, entries);
    }

    /// <summary>The {name} tokens of a text, which every translation must keep.</summary>
    public static SortedSet<string> Placeholders(string text) =>
        new(PlaceholderPattern().Matches(text).Select(m => m.Value), StringComparer.Ordinal);

    /// <summary>The text with each placeholder replaced by a space.</summary>
    public static string WithoutPlaceholders(string text) => PlaceholderPattern().Replace(text, " ");

    private static string Unescape(string text) => text.Replace("\\n", "\n", StringComparison.Ordinal);

    /// <summary>
    /// Matches {user_1}, but not {} or {user name}.
    /// </summary>
    [GeneratedRegex(@"\{[A-Za-z0-9_]+\}")]
    private static partial Regex PlaceholderPattern();
}
