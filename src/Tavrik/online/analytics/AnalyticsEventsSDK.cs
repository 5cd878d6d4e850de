/*
 * Passes each call straight to the run's AnalyticsClient, looked up once on construction, and
 * keeps no settings of its own.
 */
namespace Tavrik.Online.Analytics;

/// <summary>Forwards events, the user id and user properties to the client.</summary>
public sealed class AnalyticsEventsSDK : IAnalytics
{
    private readonly AnalyticsClient client = AnalyticsClient.instance;

    public void LogEvent(string name, Parameter[] parameters) => client.LogEvent(name, parameters);

    public void SetUserId(string userId) => client.UserId = userId;

    /// <summary>
    /// While this is false the client drops events and user properties unwritten; a user id is
    /// still stored.
    /// </summary>
    public void SetAnalyticsCollectionEnabled(bool enabled) => client.CollectionEnabled = enabled;

    public void SetSessionTimeoutDuration(TimeSpan duration) => client.SessionTimeout = duration;

    public void SetUserProperty(string name, string property) => client.SetUserProperty(name, property);
}
