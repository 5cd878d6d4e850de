using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tavrik.Online.ProfileService;

/// <summary>Source-generated JSON of the profile service's records: fields by name, compact.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = false)]
[JsonSerializable(typeof(SyncProfileEnvelope))]
[JsonSerializable(typeof(SyncProfileResult))]
[JsonSerializable(typeof(RegisterUserResult))]
[JsonSerializable(typeof(UserTopListResult))]
[JsonSerializable(typeof(ExportPorfileResult))]
[JsonSerializable(typeof(ImportPorfileResult))]
[JsonSerializable(typeof(SendMessageResult))]
internal sealed partial class ProfileServiceJson : JsonSerializerContext
{
    /// <summary>A reply body as its record; null for a missing, empty or unparsable body.</summary>
    public static T? Parse<T>(string? body, JsonTypeInfo<T> info)
        where T : class
    {
        if (body is not { Length: > 0 })
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize(body, info);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
