/*
 * Gives the ads layer a single access point to remote configuration, event logging and crash
 * reports. Callers go through instance, which reads the current Holder; assigning it swaps the
 * implementation for them all. The default one forwards each call to the app's wrappers.
 */
using Tavrik.Core.UserData;
using Tavrik.Online.Analytics;

namespace Tavrik.Economy.Ads;

/// <summary>The analytics door of the ads layer for this run: the app's wrappers unless replaced.</summary>
public static class AdsAnalytics
{
    /// <summary>
    /// The Holder is a mutable box, so the setter can replace the analytics inside the run's value.
    /// </summary>
    private static readonly RunScoped<Holder> Current = new(() => new Holder());

    public static IAdsAnalytics instance
    {
        get => Current.Value.Analytics;
        set => Current.Value.Analytics = value;
    }

    private sealed class Holder
    {
        public IAdsAnalytics Analytics = new UniversalAdsAnalytics();
    }

    private sealed class UniversalAdsAnalytics : IAdsAnalytics
    {
        public bool isReady => UniversalAnalyticsApp.instance.isReady;

        /// <summary>
        /// Readiness is not checked here; AdManager tests isReady before it reads a value or logs
        /// an event.
        /// </summary>
        public string GetString(string key) => UniversalRemoteConfig.instance.GetValue(key).StringValue;

        public bool GetBoolean(string key) => UniversalRemoteConfig.instance.GetValue(key).BooleanValue;

        public void LogEvent(string name, string parameterName, string parameterValue) =>
            UniversalAnalyticsEvents.instance.LogEvent(name, [new Parameter(parameterName, parameterValue)]);

        public void LogException(string message)
        {
            // A message that arrives before the client is ready is dropped, not queued.
            if (isReady)
            {
                UniversalCrashReport.instance.LogException(new InvalidOperationException(message));
            }
        }
    }
}
