/*
 * Carries a lesson's top list, which UserTopList then caches.
 */
namespace Tavrik.Online.ProfileService;

public sealed class UserTopListResult
{
    public string status = "";
    public string message = "";
    public List<UserTop> list = [];
}
