/*
 * Carries the reply to a profile export, whose PIN goes to the caller.
 */
namespace Tavrik.Online.ProfileService;

public sealed class ExportPorfileResult
{
    public string status = "";
    public string message = "";
    public string pin = "";
}
