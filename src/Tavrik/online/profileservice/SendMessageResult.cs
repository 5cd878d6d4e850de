/*
 * Carries the feedback reply, of which only the status is read.
 */
namespace Tavrik.Online.ProfileService;

public sealed class SendMessageResult
{
    public string status = "";
    public string message = "";
}
