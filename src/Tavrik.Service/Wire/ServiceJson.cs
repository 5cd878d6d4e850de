using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavrik.Service.Wire;

/// <summary>Source-generated JSON of every record on the wire, keys in the game's camelCase.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, NumberHandling = JsonNumberHandling.Strict)]
[JsonSerializable(typeof(StatusReply))]
[JsonSerializable(typeof(RegisterReply))]
[JsonSerializable(typeof(SyncReply))]
[JsonSerializable(typeof(TopListReply))]
[JsonSerializable(typeof(ExportReply))]
[JsonSerializable(typeof(ImportReply))]
[JsonSerializable(typeof(SyncEnvelope))]
[JsonSerializable(typeof(ExpData))]
[JsonSerializable(typeof(CreateReply))]
[JsonSerializable(typeof(FoundReply))]
[JsonSerializable(typeof(UploadReply))]
public sealed partial class ServiceJson : JsonSerializerContext
{
    /// <summary>Parses a field's JSON; null for text that is not such a record.</summary>
    public static T? TryParse<T>(string? text, System.Text.Json.Serialization.Metadata.JsonTypeInfo<T> info)
        where T : class
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize(text, info);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
