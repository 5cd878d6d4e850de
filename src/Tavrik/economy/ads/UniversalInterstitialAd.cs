/*
 * Passes an interstitial ad's SDK reports, which may arrive on the SDK's own threads, on to
 * signals raised from a coroutine. CreateAdInterstitial has to come first: until it has stored a
 * handle, LoadAd does nothing and IsLoaded is false. SDK handlers only raise flags, so no signal
 * goes out unless CheckEventChange is kept running.
 */
using System.Collections;
using Tavrik.Core.UserData;
using Tavrik.Platform;

namespace Tavrik.Economy.Ads;

/// <summary>Wraps one SDK interstitial ad; its pump raises loaded, failed to load, opening and closed.</summary>
public sealed class UniversalInterstitialAd(IAdsSdk sdk, Func<long> birthDateTicks)
{
    private readonly AdFlag adLoaded = new();
    private readonly AdFlag adFailedToLoad = new();
    private readonly AdFlag adOpening = new();
    private readonly AdFlag adClosed = new();
    private IInterstitialAdHandle? interstitialAd;

    public Signal OnAdLoaded { get; } = new();

    public Signal OnAdFailedToLoad { get; } = new();

    public Signal OnAdOpening { get; } = new();

    public Signal OnAdClosed { get; } = new();

    public string adUnitId { get; private set; } = "";

    public void CreateAdInterstitial(string adUnitId)
    {
        this.adUnitId = adUnitId;
        CreateRealAdInterstitial(adUnitId);
    }

    public void LoadAd() => interstitialAd?.Load(AdContentRating.Request(birthDateTicks(), BuildInfo.LocalTicks));

    public bool IsLoaded() => interstitialAd?.IsLoaded ?? false;

    public IEnumerator CheckEventChange()
    {
        while (true)
        {
            // When several flags are up in one pass, this order decides what listeners see, so
            // opening goes out before closed.
            adLoaded.RelayTo(OnAdLoaded);
            adFailedToLoad.RelayTo(OnAdFailedToLoad);
            adOpening.RelayTo(OnAdOpening);
            adClosed.RelayTo(OnAdClosed);
            yield return Wait.EndOfFrame;
        }
    }

    private void CreateRealAdInterstitial(string unitId)
    {
        // Development builds swap in the SDK's test unit here, while adUnitId keeps the id that
        // was asked for.
        var ad = sdk.CreateInterstitial(BuildInfo.IsDevelopment ? sdk.TestInterstitialUnitId : unitId);
        ad.Loaded += adLoaded.Raise;
        ad.FailedToLoad += adFailedToLoad.Raise;
        ad.Opening += adOpening.Raise;
        ad.Closed += adClosed.Raise;
        interstitialAd = ad;
    }
}
