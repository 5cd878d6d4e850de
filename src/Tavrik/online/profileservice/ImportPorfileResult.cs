namespace Tavrik.Online.ProfileService;

public sealed class ImportPorfileResult
{
    public string status = "";
    public string message = "";

    /// <summary>The stored export envelope as JSON text.</summary>
    public string profile = "";
}
