/*
 * Carries the new account; RegisteUser keeps it only when complete.
 */
namespace Tavrik.Online.ProfileService;

public sealed class RegisterUserResult
{
    public string status = "";
    public string message = "";
    public string user = "";
    public string pass = "";
}
