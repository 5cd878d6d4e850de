using System.Text.Json.Serialization;

namespace Tavrik.Platform.Localization;

[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class LocalizationJson : JsonSerializerContext
{
}
