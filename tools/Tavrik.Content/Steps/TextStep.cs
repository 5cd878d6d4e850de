/*
 * Merges the translation tables into one JSON file per language. Areas groups the table paths,
 * first the files directly in l10n, then one list per subfolder. Run loads them, settles the set
 * of language codes, checks each area against its own English table and collects the entries by
 * code. Writing starts only after all areas have passed, so a failed check comes before the first
 * output file.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Tavrik.Content.Core;
using Tavrik.Content.Texts;

namespace Tavrik.Content.Steps;

/// <summary>
/// Turns content/l10n/&lt;lang&gt;.tsv and each area's content/l10n/&lt;area&gt;/&lt;lang&gt;.tsv into
/// l10n/&lt;lang&gt;.json, one flat object of texts by key. Each area is checked against its
/// own English file, so an error names the file it is in. Every interface language of the
/// build needs its file in every area.
/// </summary>
public sealed class TextStep : IContentStep
{
    private const string English = "en";
    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, Indented = true };

    public string Name => "texts";

    public int Version => 3;

    public IEnumerable<string> Inputs(ContentContext context) => Areas(context).SelectMany(a => a);

    public void Run(ContentContext context, StepOutput output)
    {
        var areas = Areas(context).Select(files => files.Select(f => TextTable.Load(f, context.Relative(f))).ToList()).ToList();
        // A language found in one area is expected in all: if one area has de.tsv and another has
        // not, the second fails below. The languages asked of the build are added next, and a null
        // list adds none.
        var codes = areas.SelectMany(a => a).Select(t => t.Code).ToHashSet(StringComparer.Ordinal);
        codes.UnionWith((context.Languages ?? []).Select(Languages.InterfaceCode));
        // This also catches a missing l10n folder, for which Areas yields nothing.
        if (!areas.SelectMany(a => a).Any(t => t.Code == English))
        {
            throw new ContentException($"{context.Relative(context.Content("l10n", "en.tsv"))} is missing");
        }

        var merged = codes.ToDictionary(c => c, _ => new List<(string Key, string Text, int Line)>(), StringComparer.Ordinal);
        // Maps each key to the English file that first used it. The areas end in one flat object,
        // so a key may not occur in two of them, and the error can name both files.
        var origin = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var area in areas)
        {
            var english = area.FirstOrDefault(t => t.Code == English);
            if (english == null)
            {
                throw new ContentException($"{area[0].DisplayName}: its folder has no en.tsv");
            }

            foreach (var entry in english.Entries)
            {
                if (!origin.TryAdd(entry.Key, english.DisplayName))
                {
                    throw ContentException.At(english.DisplayName, entry.Line, $"key {entry.Key} is also in {origin[entry.Key]}");
                }
            }

            var englishKeys = english.Entries.Select(e => e.Key).ToHashSet(StringComparer.Ordinal);
            foreach (var code in codes)
            {
                var table = area.FirstOrDefault(t => t.Code == code)
                    ?? throw new ContentException($"{english.DisplayName}: there is no {code}.tsv beside it");
                TextChecker.Check(english, table, table == english ? null : context);
                // Keys that the area's English table lacks are left out, so a translation cannot
                // bring keys of its own into the output.
                merged[code].AddRange(table.Entries.Where(e => englishKeys.Contains(e.Key)));
            }
        }

        foreach (var (code, entries) in merged)
        {
            output.WriteBytes($"l10n/{code}.json", Write(entries));
        }
    }

    /// <summary>The base texts, then each area folder, each a list of its language files.</summary>
    private static IEnumerable<IReadOnlyList<string>> Areas(ContentContext context)
    {
        var dir = context.Content("l10n");
        if (!Directory.Exists(dir))
        {
            yield break;
        }

        yield return Directory.GetFiles(dir, "*.tsv").Order(StringComparer.Ordinal).ToList();
        foreach (var area in Directory.GetDirectories(dir).Order(StringComparer.Ordinal))
        {
            // A subfolder without .tsv files is not an area, so no English file is asked of it.
            // Folders below this level are not searched.
            var files = Directory.GetFiles(area, "*.tsv").Order(StringComparer.Ordinal).ToList();
            if (files.Count > 0)
            {
                yield return files;
            }
        }
    }

    private static byte[] Write(IEnumerable<(string Key, string Text, int Line)> entries)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, Options))
        {
            json.WriteStartObject();
            foreach (var (key, text, _) in entries)
            {
                json.WriteString(key, text);
            }

            json.WriteEndObject();
        }

        // The writer is disposed by now, which has flushed the closing brace into the stream.
        return stream.ToArray();
    }
}
