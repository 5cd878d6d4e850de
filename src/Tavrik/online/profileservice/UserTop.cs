namespace Tavrik.Online.ProfileService;

/// <summary>One row of a lesson top list; the row whose <see cref="user"/> is the profile's is the user's own.</summary>
public sealed class UserTop
{
    public int pos;

    public string user = "";

    public string nick = "";

    public long exp;
}
