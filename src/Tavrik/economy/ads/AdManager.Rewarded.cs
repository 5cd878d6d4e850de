/*
 * Loads and shows rewarded ads, and preloads interstitials, keeping one entry per unit id in the
 * manager's lists. A show finds or creates the entry, replaces the wrapper's listeners with its
 * own, then starts the ad at once or loads it behind the loading screen. The listeners carry the
 * rest: they pay the reward, report failure, restore the volume and drop the used entry. When
 * GetDoNotShowAds is true, no ad is touched and the callbacks are answered directly.
 */
namespace Tavrik.Economy.Ads;

public sealed partial class AdManager
{
    /// <summary>Makes sure the unit's ad is loaded or loading; <paramref name="OnLoaded"/> once it is loaded.</summary>
    public void PreloadRewardedAd(string adUnitId, Action? OnLoaded = null)
    {
        if (GetDoNotShowAds())
        {
            // Free coins stay unavailable in this mode; everything else is "loaded" at once.
            if (adUnitId != FreeCoins)
            {
                OnLoaded?.Invoke();
            }

            return;
        }

        // The ad is non-null here, because RemoveRewardedAdData clears it and unlists the entry
        // together.
        var ad = FindOrCreateRewarded(adUnitId).ad!;
        if (ad.IsLoaded())
        {
            OnLoaded?.Invoke();
            return;
        }

        // Only the latest caller's callback survives; an earlier preload still waiting on this
        // unit is not told.
        ad.OnAdLoaded.RemoveAllListeners();
        ad.OnAdLoaded.AddListener(() => OnLoaded?.Invoke());
        ad.LoadAd();
    }

    public bool IsRewardedAdReady(string adUnitId)
    {
        if (GetDoNotShowAds() && adUnitId == FreeCoins)
        {
            return false;
        }

        // An unknown id gives false; asking neither creates an entry nor starts a load.
        return FindRewarded(adUnitId)?.ad?.IsLoaded() ?? false;
    }

    /// <summary>
    /// Shows the unit's ad, loading it first behind the loading screen when needed.
    /// <paramref name="OnReward"/> means the reward is to be granted (0 when it is granted without an ad).
    /// </summary>
    public void ShowRewardedAd(
        string adUnitId,
        Action<double>? OnReward = null,
        Action? OnFail = null,
        Action? OnClose = null,
        bool reloadOnClose = false,
        bool rewardOnFailedToLoad = false)
    {
        if (GetDoNotShowAds())
        {
            OnReward?.Invoke(0);
            return;
        }

        var entry = FindOrCreateRewarded(adUnitId);
        var ad = entry.ad!;
        // The wrapper may still carry listeners from a preload or an earlier show; left in place,
        // they would run beside the new ones and could pay a reward twice.
        ad.OnAdFailedToLoad.RemoveAllListeners();
        ad.OnAdFailedToShow.RemoveAllListeners();
        ad.OnAdLoaded.RemoveAllListeners();
        ad.OnAdOpening.RemoveAllListeners();
        ad.OnAdClosed.RemoveAllListeners();
        ad.OnUserEarnedReward.RemoveAllListeners();

        ad.OnAdFailedToLoad.AddListener(() =>
        {
            // The entry goes first, so a retry made from a callback builds a fresh ad.
            RemoveRewardedAdData(entry);
            if (isOffline())
            {
                ShowNetworkError();
                OnFail?.Invoke();
            }
            else if (rewardOnFailedToLoad)
            {
                HideLoadingScreen();
                OnReward?.Invoke(0);
            }
            else
            {
                ShowVideoCannotFind();
                OnFail?.Invoke();
            }
        });
        ad.OnAdFailedToShow.AddListener(() =>
        {
            // An ad that loaded but could not be shown still pays, with amount 0, and OnFail is
            // not called.
            RemoveRewardedAdData(entry);
            OnReward?.Invoke(0);
        });
        ad.OnAdLoaded.AddListener(() =>
        {
            // A user who closed the loading screen left; the loaded ad waits in its entry.
            if (IsLoadingVisible())
            {
                // The start comes before the hide below, since visibility is what tells that the
                // user is still waiting.
                StartShow(adUnitId, ad);
            }

            HideLoadingScreen();
        });
        ad.OnAdOpening.AddListener(HideLoadingScreen);
        ad.OnAdClosed.AddListener(() =>
        {
            RestoreVolume();
            // Removal must precede the reload, or the preload would find this used entry instead
            // of creating a new one.
            RemoveRewardedAdData(entry);
            if (reloadOnClose)
            {
                PreloadRewardedAd(adUnitId);
            }

            // Closing without an earned reward runs OnFail and then OnClose; after a reward only
            // OnClose runs.
            if (!entry.isWatched)
            {
                OnFail?.Invoke();
            }

            OnClose?.Invoke();
        });
        ad.OnUserEarnedReward.AddListener(amount =>
        {
            entry.isWatched = true;
            OnReward?.Invoke(amount);
            OnAdShown.Invoke();
            // An earned reward sets every ad statistic back to 0.
            ResetData();
        });

        if (ad.IsLoaded())
        {
            StartShow(adUnitId, ad);
        }
        else
        {
            // The screen opens before the load starts, because OnAdLoaded shows the ad only while
            // it is visible. OnFail becomes the screen's close listener.
            ShowLoadingScreen(OnFail);
            ad.LoadAd();
        }
    }

    public void PreloadInterstitialAd(string adUnitId, Action? OnLoaded = null)
    {
        if (GetDoNotShowAds())
        {
            OnLoaded?.Invoke();
            return;
        }

        var entry = interstitialAdList.Find(e => e.id == adUnitId);
        if (entry == null)
        {
            var created = new UniversalInterstitialAd(sdk, birthDateTicks);
            entry = new InterstitialAdData { id = adUnitId, ad = created };
            interstitialAdList.Add(entry);
            // The event pump is started once per wrapper, on creation; later calls reuse the
            // entry.
            Run(created.CheckEventChange());
            created.CreateAdInterstitial(adUnitId);
        }

        var ad = entry.ad!;
        if (ad.IsLoaded())
        {
            OnLoaded?.Invoke();
            return;
        }

        ad.OnAdLoaded.RemoveAllListeners();
        ad.OnAdLoaded.AddListener(() => OnLoaded?.Invoke());
        ad.LoadAd();
    }

    private void StartShow(string adUnitId, UniversalRewardedAd ad)
    {
        ReportAdView(adUnitId);
        LowerVolume();
        ad.Show();
    }

    private RewardedAdData? FindRewarded(string adUnitId) => rewardedAdList.Find(e => e.id == adUnitId);

    private RewardedAdData FindOrCreateRewarded(string adUnitId)
    {
        if (FindRewarded(adUnitId) is { } existing)
        {
            return existing;
        }

        var ad = new UniversalRewardedAd(sdk, birthDateTicks);
        var entry = new RewardedAdData { id = adUnitId, ad = ad };
        rewardedAdList.Add(entry);
        Run(ad.CheckEventChange());
        ad.CreateAdReward(adUnitId);
        return entry;
    }

    /// <summary>The reactions stay on the dropped wrapper, whose pump keeps running for late reports.</summary>
    private void RemoveRewardedAdData(RewardedAdData entry)
    {
        // The listeners hold the entry and wrapper directly, so a late reward still reaches
        // OnReward after the entry is unlisted.
        entry.ad?.Destroy();
        entry.ad = null;
        rewardedAdList.Remove(entry);
    }
}
