using Tavrik.Platform;

namespace Tavrik.Core.Frame;

public static class HelperFunctions
{
    /// <summary>Hands an address to the system to open. False when nothing could open it.</summary>
    public static bool OpenURL(string url) => App.Current.Host.OpenUrl(url);
}
