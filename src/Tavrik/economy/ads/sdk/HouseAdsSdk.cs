using Tavrik.Core.UserData;

namespace Tavrik.Economy.Ads;

/// <summary>
/// The app's own ads SDK: it fetches nothing over the network; a "loaded" ad is a short
/// clip drawn on the spot. Like any SDK it reports on worker threads, so the wrappers'
/// hand-over to the main thread is exercised for real.
/// </summary>
public sealed class HouseAdsSdk : IAdsSdk
{
    public const string RewardedTestUnit = "house-test-rewarded";
    public const string InterstitialTestUnit = "house-test-interstitial";

    /// <summary>The reward amount that a watched clip reports.</summary>
    public const double RewardAmount = 1;

    private static readonly TimeSpan DefaultLoadTime = TimeSpan.FromSeconds(1.5);
    private static readonly RunScoped<HouseAdsSdk> Current = new(() => new HouseAdsSdk());

    private volatile bool failToLoad;
    private volatile bool failToShow;
    private long loadTimeTicks = DefaultLoadTime.Ticks;

    public static HouseAdsSdk instance => Current.Value;

    public string TestRewardedUnitId => RewardedTestUnit;

    public string TestInterstitialUnitId => InterstitialTestUnit;

    /// <summary>Test switch: every load reports a failure.</summary>
    public bool FailToLoad
    {
        get => failToLoad;
        set => failToLoad = value;
    }

    /// <summary>Test switch: every show reports a failure.</summary>
    public bool FailToShow
    {
        get => failToShow;
        set => failToShow = value;
    }

    /// <summary>How long a load takes before it reports, so the loading screen has something to wait for.</summary>
    public TimeSpan LoadTime
    {
        get => TimeSpan.FromTicks(Interlocked.Read(ref loadTimeTicks));
        set => Interlocked.Exchange(ref loadTimeTicks, value.Ticks);
    }

    public void Initialize(Action? complete) => Post(() => complete?.Invoke());

    public IRewardedAdHandle CreateRewarded(string adUnitId) => new HouseRewardedAd(this);

    public IInterstitialAdHandle CreateInterstitial(string adUnitId) => new HouseInterstitialAd(this);

    /// <summary>Runs a report on a worker thread, as an SDK's callbacks arrive; at once on a host in lockstep.</summary>
    internal static void Post(Action report)
    {
        if (InLockstep)
        {
            report();
        }
        else
        {
            ThreadPool.QueueUserWorkItem(_ => report());
        }
    }

    /// <summary>A host that replays runs exactly gets every report on the spot, and loads take no time.</summary>
    internal static bool InLockstep => Platform.App.Current?.Host.RunsInLockstep == true;
}
