using System.Text.Json;

namespace Tavrik.Content.Pictures;

/// <summary>The input hash each bundle was last rendered from, kept in the data folder.</summary>
public sealed class PictureHashes
{
    public const string FileName = ".picture-hashes.json";

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    public Dictionary<string, string> Bundles { get; init; } = new(StringComparer.Ordinal);

    public static PictureHashes Load(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, FileName);
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<PictureHashes>(File.ReadAllText(path), Json) ?? new PictureHashes()
                : new PictureHashes();
        }
        catch (JsonException)
        {
            // A damaged record only costs a full render.
            return new PictureHashes();
        }
    }

    public string Serialise() => JsonSerializer.Serialize(this, Json);
}
