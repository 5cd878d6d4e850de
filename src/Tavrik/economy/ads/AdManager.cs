using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Platform;

namespace Tavrik.Economy.Ads;

/// <summary>
/// The one ad service of the run: preloads and shows rewarded ads behind a loading screen,
/// lowers the media volume while one plays, reports each view, and keeps the ad statistics in
/// "adstats.crypt". A copy brought by a later screen removes itself without touching the file.
/// A remote switch turns it into a mode that shows no ads and grants every reward at once.
/// </summary>
public sealed partial class AdManager : Singleton<AdManager>, ISaveFileSource<AdStatsSaveFile>
{
    /// <summary>The interstitial placements, each paired with the statistic of the same name.</summary>
    public const string LessonCompleteTimes = "house-interstitial-lesson-complete";
    public const string LearnTotalSeconds = "house-interstitial-learn-seconds";
    public const string UseAppTotalSeconds = "house-interstitial-use-app-seconds";

    public const string DoNotShowAdsKey = "do_not_show_ads";

    private const float UnknownVolume = -1;

    private readonly IAdsSdk sdk;

    public AdManager()
        : this(HouseAdsSdk.instance)
    {
    }

    public AdManager(IAdsSdk sdk, StatRecord[]? statRecordList = null)
        : base(nameof(AdManager))
    {
        isPersistant = true;
        this.sdk = sdk;
        this.statRecordList = statRecordList ?? DefaultStatRecords();
        statTypeRecordDict = this.statRecordList.ToDictionary(r => r.StatType());
    }

    /// <summary>Raised after a rewarded ad reports an earned reward.</summary>
    public Signal OnAdShown { get; } = new();

    /// <summary>Makes the loading screen; absent, a show that waits for its ad has no visible wait.</summary>
    public Func<AdLoadingScreen>? loadingScreenTemplate { get; set; }

    /// <summary>Where the media volume is read and set; the platform's control unless replaced.</summary>
    public INativeVolume nativeVolume { get; set; } = NativeVolume.instance;

    /// <summary>Whether the device has no network; read when a load fails during a show.</summary>
    public Func<bool> isOffline { get; set; } = () => Profile.instance.IsOffline();

    /// <summary>The user's birth date in local ticks, for the content rating of every load.</summary>
    public Func<long> birthDateTicks { get; set; } = () => Profile.instance.dateOfBirth;

    public List<RewardedAdData> rewardedAdList { get; } = [];

    public List<InterstitialAdData> interstitialAdList { get; } = [];

    /// <summary>The device volume read when the last ad started; -1 without a reading.</summary>
    public float systemVolume { get; private set; } = UnknownVolume;

    /// <summary>The level the device volume is lowered to while an ad plays; -1 until set.</summary>
    public float adsVolume { get; private set; } = UnknownVolume;

    /// <summary>The last value read of the remote switch.</summary>
    public bool doNotShowAds { get; private set; }

    public string FreeCoins => GetAdId("admob_free_coins", "house-rewarded-free-coins");

    public string FreeEnergy => GetAdId("admob_free_energy", "house-rewarded-free-energy");

    public string DoubleRewardCoin => GetAdId("admob_double_reward_coin", "house-rewarded-double-coin");

    public string DoubleRewardEnergy => GetAdId("admob_double_reward_energy", "house-rewarded-double-energy");

    public string ContinueExam => GetAdId("admob_continue_exam", "house-rewarded-continue-exam");

    private static IAdsAnalytics Analytics => AdsAnalytics.instance;

    protected override void Awake()
    {
        ownsFile = true;
        SaveManager.Load(SaveFile, this);
        FirstRun();
    }

    /// <summary>Starts the SDK, then preloads the four wallet placements one after the other; a failed load ends the chain.</summary>
    private void FirstRun()
    {
        sdk.Initialize(null);
        PreloadRewardedAd(FreeEnergy, () =>
            PreloadRewardedAd(FreeCoins, () =>
                PreloadRewardedAd(DoubleRewardCoin, () =>
                    PreloadRewardedAd(DoubleRewardEnergy, null))));
    }

    public void SetAdsVolume(float volume) => adsVolume = volume;

    /// <summary>The remote unit id once the analytics client is ready (an empty text included), else the built-in one.</summary>
    public string GetAdId(string key, string defaultValue) => Analytics.isReady ? Analytics.GetString(key) : defaultValue;

    /// <summary>Read afresh on every use, so the mode can change during a run.</summary>
    public bool GetDoNotShowAds()
    {
        if (Analytics.isReady)
        {
            doNotShowAds = Analytics.GetBoolean(DoNotShowAdsKey);
        }

        return doNotShowAds;
    }

    public void ReportAdView(string adUnitId)
    {
        if (!Analytics.isReady)
        {
            return;
        }

        var name = adUnitId == FreeCoins ? "ad_view_view_free_coins"
            : adUnitId == FreeEnergy ? "ad_view_view_free_energy"
            : adUnitId == DoubleRewardCoin ? "ad_view_view_double_reward_coin"
            : adUnitId == DoubleRewardEnergy ? "ad_view_view_double_reward_energy"
            : adUnitId == ContinueExam ? "ad_view_view_continue_exam"
            : "ad_view_unknown";
        Analytics.LogEvent(name, "id", adUnitId);
    }

    private void LowerVolume()
    {
        systemVolume = nativeVolume.GetVolume();
        if (systemVolume != UnknownVolume && systemVolume > adsVolume)
        {
            // An unset ads volume of -1 is ignored by the device layer.
            nativeVolume.SetVolume(adsVolume);
        }
    }

    private void RestoreVolume()
    {
        if (systemVolume != UnknownVolume)
        {
            nativeVolume.SetVolume(systemVolume);
        }
    }
}
