namespace Tavrik.Economy.Ads;

/// <summary>What the ads layer needs of the analytics and remote configuration.</summary>
public interface IAdsAnalytics
{
    /// <summary>False until the analytics client is available; remote values are read only after.</summary>
    bool isReady { get; }

    string GetString(string key);

    bool GetBoolean(string key);

    /// <summary>Sends an event with one text parameter.</summary>
    void LogEvent(string name, string parameterName, string parameterValue);

    /// <summary>Sends an error to the crash reporter when the client is ready.</summary>
    void LogException(string message);
}
