using System.Text.Json.Serialization.Metadata;
using Tavrik.Core.UserData;

namespace Tavrik.Tests.UserData;

/// <summary>The game's own JSON shapes, as the profile service would send them.</summary>
internal static class UserDataJsonAccess
{
    public static JsonTypeInfo<ExportPorfileEnvelope> Envelope => UserDataJson.Default.ExportPorfileEnvelope;
}
