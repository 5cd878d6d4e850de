using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavrik.Core.Content;

/// <summary>Reads and writes course documents with the generated serializer.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, DefaultIgnoreCondition = JsonIgnoreCondition.Never)]
[JsonSerializable(typeof(DictionaryLessonList))]
internal sealed partial class DictionaryJson : JsonSerializerContext
{
    /// <summary>
    /// Parses a course document. Text that is absent or not a document is an argument
    /// failure, which the loaders absorb; "null" gives no document.
    /// </summary>
    public static DictionaryLessonList? Parse(string? text)
    {
        ArgumentNullException.ThrowIfNull(text);
        try
        {
            return JsonSerializer.Deserialize(text, Default.DictionaryLessonList);
        }
        catch (JsonException ex)
        {
            throw new ArgumentException($"not a course document: {ex.Message}", nameof(text), ex);
        }
    }

    public static string Write(DictionaryLessonList list) => JsonSerializer.Serialize(list, Default.DictionaryLessonList);
}
