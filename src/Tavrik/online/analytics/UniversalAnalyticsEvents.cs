using Tavrik.Core.UserData;

namespace Tavrik.Online.Analytics;

/// <summary>The one <see cref="IAnalytics"/> of the run, made on first use.</summary>
public static class UniversalAnalyticsEvents
{
    private static readonly RunScoped<IAnalytics> Current = new(() => new AnalyticsEventsSDK());

    public static IAnalytics instance => Current.Value;
}
