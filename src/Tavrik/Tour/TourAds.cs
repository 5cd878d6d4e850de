using Tavrik.Economy.Ads;
using Tavrik.Platform;

namespace Tavrik.Tour;

/// <summary>
/// Readies a house video for a placement before a stop opens, so a popup that offers a video
/// is photographed with its offer, as once the video has loaded on a phone.
/// </summary>
public static class TourAds
{
    // The house SDK reports on a worker thread; this bounds the wait for it in wall-clock time.
    private static readonly TimeSpan MaxWait = TimeSpan.FromSeconds(10);

    /// <summary>Loads the placement's video at once and waits until the ad service sees it ready.</summary>
    public static void LoadRewarded(Func<AdManager, string> placement)
    {
        if (AdManager.instance is not { } ads)
        {
            Log.Warning("Tour: no ad service to load a video");
            return;
        }

        var unit = placement(ads);
        HouseAdsSdk.instance.LoadTime = TimeSpan.Zero;
        ads.PreloadRewardedAd(unit);
        if (!SpinWait.SpinUntil(() => ads.IsRewardedAdReady(unit), MaxWait))
        {
            Log.Warning($"Tour: the video of {unit} did not load");
        }
    }
}
