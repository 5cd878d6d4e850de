namespace Tavrik.Online.Analytics;

/// <summary>Forwards remote-configuration calls; every completion reaches the main thread.</summary>
public sealed class RemoteConfigSDK : IRemoteConfig
{
    private readonly AnalyticsClient client = AnalyticsClient.instance;

    public ConfigValue GetValue(string key) => new(key, client.GetValue(key));

    public void SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults, Action? complete)
    {
        client.SetDefaults(defaults);
        Complete(complete);
    }

    public void SetConfigSettingsAsync(ConfigSettings settings, Action? complete)
    {
        client.Settings = new ConfigSettings(settings.FetchTimeoutInMilliseconds, settings.MinimumFetchInternalInMilliseconds);
        Complete(complete);
    }

    public void FetchAsync(TimeSpan cacheExpiration, Action? complete) => client.Fetch(cacheExpiration, complete);

    public void ActivateAsync(Action<bool>? complete)
    {
        var activated = client.Activate();
        if (complete is not null)
        {
            client.MainThread.Post(() => complete(activated));
        }
    }

    private void Complete(Action? complete)
    {
        if (complete is not null)
        {
            client.MainThread.Post(complete);
        }
    }
}
