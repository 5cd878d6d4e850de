/*
 * Serves remote-config.json from the data folder, reading it anew on each request, so an edit
 * takes effect without a restart. A missing, oversized or unusable file yields an empty object
 * with the same content type, so the caller gets JSON in those cases too.
 */
using System.Text.Json;

namespace Tavrik.Service.Endpoints;

/// <summary>"/config": the remote values that the operator keeps in remote-config.json, one JSON object.</summary>
public sealed class ConfigEndpoint(string dataDirectory, ILogger<ConfigEndpoint> log)
{
    public const string Path = "/config";
    public const string FileName = "remote-config.json";
    private const string Empty = "{}";

    public async Task<IResult> Handle(HttpContext context)
    {
        var file = new FileInfo(System.IO.Path.Combine(dataDirectory, FileName));
        if (!file.Exists || file.Length > Limits.MaxConfigBytes)
        {
            return Results.Text(Empty, "application/json");
        }

        var text = await File.ReadAllTextAsync(file.FullName, context.RequestAborted);
        try
        {
            // Parsing only checks the shape; the reply is the file's own text, so its formatting
            // and unknown names pass through unchanged.
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind == JsonValueKind.Object)
            {
                return Results.Text(text, "application/json");
            }
        }
        catch (JsonException)
        {
            // Reported below; the game keeps its values.
        }

        log.LogWarning("{File} does not hold one JSON object; no remote values are served", FileName);
        return Results.Text(Empty, "application/json");
    }
}
