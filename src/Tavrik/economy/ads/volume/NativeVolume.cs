using Tavrik.Core.UserData;

namespace Tavrik.Economy.Ads;

/// <summary>Holds the media-volume control of the run, chosen by the platform on first use.</summary>
public static class NativeVolume
{
    private static readonly RunScoped<Holder> Current = new(() => new Holder(Create()));

    /// <summary>
    /// How a phone host hands over its audio service; none on a desktop. Set before the first
    /// use of <see cref="instance"/> in a run.
    /// </summary>
    public static Func<IMediaVolume?> audioServiceLookup { get; set; } = () => null;

    public static INativeVolume instance => Current.Value.Volume;

    private static INativeVolume Create()
    {
        if (OperatingSystem.IsAndroid())
        {
            return new AndroidNativeVolume(audioServiceLookup, AdsAnalytics.instance.LogException);
        }

        return OperatingSystem.IsIOS() ? new iOSNativeVolume() : new EditorNativeVolume();
    }

    private sealed record Holder(INativeVolume Volume);
}
