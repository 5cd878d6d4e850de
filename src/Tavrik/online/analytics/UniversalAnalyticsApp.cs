using Tavrik.Core.UserData;

namespace Tavrik.Online.Analytics;

/// <summary>The one <see cref="IAnalyticsApp"/> of the run, made on first use.</summary>
public static class UniversalAnalyticsApp
{
    private static readonly RunScoped<IAnalyticsApp> Current = new(() => new AnalyticsAppSDK());

    public static IAnalyticsApp instance => Current.Value;
}
