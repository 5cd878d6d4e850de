using Tavrik.Online.Analytics;

namespace Tavrik.Lesson;

/// <summary>Remote values as the lesson screens read them: only once the analytics client is ready.</summary>
internal static class LessonRemote
{
    public static bool IsReady => UniversalAnalyticsApp.instance.isReady;

    public static bool Bool(string key) => IsReady && UniversalRemoteConfig.instance.GetValue(key).BooleanValue;

    public static long Long(string key, long fallback = 0) => IsReady ? UniversalRemoteConfig.instance.GetValue(key).LongValue : fallback;

    public static double Double(string key) => IsReady ? UniversalRemoteConfig.instance.GetValue(key).DoubleValue : 0;

    public static string String(string key, string fallback) => IsReady ? UniversalRemoteConfig.instance.GetValue(key).StringValue : fallback;
}
