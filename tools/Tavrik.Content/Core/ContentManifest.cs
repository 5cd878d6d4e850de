using System.Text.Json;

namespace Tavrik.Content.Core;

/// <summary>The record in the data folder of each step's input fingerprint and output files.</summary>
public sealed class ContentManifest
{
    public const string FileName = ".content-manifest.json";

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    public Dictionary<string, ManifestEntry> Steps { get; init; } = new(StringComparer.Ordinal);

    public static ContentManifest Load(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, FileName);
        if (!File.Exists(path))
        {
            return new ContentManifest();
        }

        try
        {
            return JsonSerializer.Deserialize<ContentManifest>(File.ReadAllText(path), Json) ?? new ContentManifest();
        }
        catch (JsonException)
        {
            // A damaged record only costs a full rebuild.
            return new ContentManifest();
        }
    }

    public void Save(string dataDirectory)
    {
        Directory.CreateDirectory(dataDirectory);
        File.WriteAllText(Path.Combine(dataDirectory, FileName), JsonSerializer.Serialize(this, Json));
    }
}
