using Tavrik.Platform.Hosting;

namespace Tavrik.Online.Net;

/// <summary>The device facts that the online side needs, set on the host at start.</summary>
public static class OnlineDevice
{
    /// <summary>
    /// The facts with this device's id; with no service set up the device counts as offline,
    /// so nothing is sent anywhere.
    /// </summary>
    public static DeviceFacts Facts(DeviceFacts facts, GameOptions options, string dataDirectory) => facts with
    {
        DeviceId = DeviceIdentity.Compute(dataDirectory, ownFolder: options.DataDirectory is not null),
        IsOnline = facts.IsOnline && ServiceAddress.Resolve(options.ServiceUrl) is not null,
    };
}
