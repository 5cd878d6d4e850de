namespace Tavrik.Online.Analytics;

/// <summary>Forwards crash reports, custom keys and the user id to the client.</summary>
public sealed class CrashReportSDK : ICrashReport
{
    private readonly AnalyticsClient client = AnalyticsClient.instance;

    public void LogException(Exception exception) => client.LogException(exception);

    public void SetCustomKey(string key, string value) => client.SetCustomKey(key, value);

    public void SetUserId(string identifier) => client.CrashUserId = identifier;
}
