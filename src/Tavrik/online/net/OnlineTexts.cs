using Tavrik.Core.UserData;

namespace Tavrik.Online.Net;

/// <summary>The text keys that tell the user why an online action failed.</summary>
public static class OnlineTexts
{
    public const string NoService = "ONLINE_NO_SERVICE";
    public const string Offline = "ONLINE_OFFLINE";
    public const string Failed = "ONLINE_FAILED";

    /// <summary>The key of the reason an online action could not be done now.</summary>
    public static string FailureKey() =>
        ServiceAddress.Current is null ? NoService : Profile.instance.IsOffline() ? Offline : Failed;
}
