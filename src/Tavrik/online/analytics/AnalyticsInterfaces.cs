namespace Tavrik.Online.Analytics;

// The five doors to the analytics, crash-report, remote-configuration and installation-token
// client. Every part of the game goes through these, never through the client itself.

public interface IAnalyticsApp
{
    /// <summary>False until the client's dependency check reported it available, then true for the run.</summary>
    bool isReady { get; }

    /// <summary>Checks the client; on success marks it ready and calls <paramref name="complete"/> on the main thread.</summary>
    void CheckAndFixDependenciesAsync(Action? complete);
}

public interface IAnalytics
{
    void LogEvent(string name, Parameter[] parameters);

    void SetUserId(string userId);

    void SetAnalyticsCollectionEnabled(bool enabled);

    void SetSessionTimeoutDuration(TimeSpan duration);

    void SetUserProperty(string name, string property);
}

public interface ICrashReport
{
    void LogException(Exception exception);

    void SetCustomKey(string key, string value);

    void SetUserId(string identifier);
}

public interface IInstallationId
{
    void GetTokenAsync(bool forceRefresh, Action<string>? complete);
}

public interface IRemoteConfig
{
    /// <summary>A new value built from the client's current text of the key; never fails.</summary>
    ConfigValue GetValue(string key);

    void SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults, Action? complete);

    void SetConfigSettingsAsync(ConfigSettings settings, Action? complete);

    void FetchAsync(TimeSpan cacheExpiration, Action? complete);

    void ActivateAsync(Action<bool>? complete);
}
