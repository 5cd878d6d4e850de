/*
 * Lists the bundles found in the output folder, with size and hash, as one JSON document. Its
 * input is what other steps have written there, so it must run after them: a bundle written later
 * would be absent from the list. Run scans through Inputs and hands over the JSON in one piece.
 */
using System.Security.Cryptography;
using System.Text.Json;
using Tavrik.Content.Core;

namespace Tavrik.Content.Steps;

/// <summary>
/// Writes the bundle list "Android" at the top of the data folder: every bundle's path,
/// size and MD5, which the game checks a bundle against before it opens it.
/// </summary>
public sealed class BundleListStep : IContentStep
{
    public const string FileName = "Android";

    public string Name => "bundle list";

    public int Version => 1;

    public IEnumerable<string> Inputs(ContentContext context) =>
        Directory.Exists(context.Output)
            ? Directory.GetFiles(context.Output, "*.bundle", SearchOption.AllDirectories)
            : [];

    public void Run(ContentContext context, StepOutput output)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteStartArray("bundles");
            // Separators become '/' before the ordinal sort, so paths and their order come out the
            // same on Windows and elsewhere.
            foreach (var path in Inputs(context).Select(p => Path.GetRelativePath(context.Output, p).Replace('\\', '/')).Order(StringComparer.Ordinal))
            {
                var full = context.OutputPath(path);
                json.WriteStartObject();
                json.WriteString("path", path);
                json.WriteNumber("size", new FileInfo(full).Length);
                using (var file = File.OpenRead(full))
                {
                    json.WriteString("md5", Convert.ToHexStringLower(MD5.HashData(file)));
                }

                json.WriteEndObject();
            }

            json.WriteEndArray();
            json.WriteEndObject();
        }

        // Disposing the writer flushes its last bytes into the stream, so ToArray must come after
        // that block.
        output.WriteBytes(FileName, stream.ToArray());
    }
}
