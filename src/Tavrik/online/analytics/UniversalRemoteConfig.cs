using Tavrik.Core.UserData;

namespace Tavrik.Online.Analytics;

/// <summary>The one <see cref="IRemoteConfig"/> of the run, made on first use.</summary>
public static class UniversalRemoteConfig
{
    private static readonly RunScoped<IRemoteConfig> Current = new(() => new RemoteConfigSDK());

    public static IRemoteConfig instance => Current.Value;
}
