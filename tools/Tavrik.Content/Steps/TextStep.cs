using System.Text.Encodings.Web;
using System.Text.Json;
using Tavrik.Content.Core;
using Tavrik.Content.Texts;

namespace Tavrik.Content.Steps;

/// <summary>Turns content/l10n/&lt;lang&gt;.tsv into l10n/&lt;lang&gt;.json, one flat object of texts by key.</summary>
public sealed class TextStep : IContentStep
{
    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, Indented = true };

    public string Name => "texts";

    public int Version => 1;

    public IEnumerable<string> Inputs(ContentContext context) => Files(context);

    public void Run(ContentContext context, StepOutput output)
    {
        var tables = Files(context).Select(f => TextTable.Load(f, context.Relative(f))).ToList();
        var english = tables.FirstOrDefault(t => t.Code == "en")
            ?? throw new ContentException($"{context.Relative(context.Content("l10n", "en.tsv"))} is missing");
        var englishKeys = english.Entries.Select(e => e.Key).ToHashSet(StringComparer.Ordinal);
        foreach (var table in tables)
        {
            TextChecker.Check(english, table, table == english ? null : context);
            output.WriteBytes($"l10n/{table.Code}.json", Write(table.Entries.Where(e => englishKeys.Contains(e.Key))));
        }
    }

    private static IEnumerable<string> Files(ContentContext context)
    {
        var dir = context.Content("l10n");
        return Directory.Exists(dir) ? Directory.GetFiles(dir, "*.tsv").Order(StringComparer.Ordinal) : [];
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

        return stream.ToArray();
    }
}
