using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Tavrik.Platform.Hosting.Desktop;

/// <summary>The facts the desktop can tell about itself. The game sets the device id later.</summary>
internal static class DesktopDevice
{
    public static DeviceFacts Read() => new()
    {
        LanguageCode = LanguageCode.Current(),
        DeviceName = Environment.MachineName,
        OperatingSystem = RuntimeInformation.OSDescription,
        IsOnline = IsOnline(),
    };

    private static bool IsOnline()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
