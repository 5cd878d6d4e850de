/*
 * Stands in for the ads SDK, the analytics and the device volume in the ad tests. The fakes record
 * what the code under test asks of them and do nothing further by themselves. A test fetches an ad
 * from Created and calls its Report methods to raise the events an SDK would raise.
 */
using Tavrik.Economy.Ads;

namespace Tavrik.Tests.Economy;

/// <summary>An SDK whose ads report only when the test says so, on the test's thread.</summary>
internal sealed class FakeAdsSdk : IAdsSdk
{
    /// <summary>
    /// Holds rewarded ads in order of creation, which lets tests take the newest for a unit;
    /// interstitials are not recorded.
    /// </summary>
    public List<FakeRewardedAd> Created { get; } = [];

    public string TestRewardedUnitId => "test-rewarded";

    public string TestInterstitialUnitId => "test-interstitial";

    public void Initialize(Action? complete) => complete?.Invoke();

    public IRewardedAdHandle CreateRewarded(string adUnitId)
    {
        var ad = new FakeRewardedAd(adUnitId);
        Created.Add(ad);
        return ad;
    }

    public IInterstitialAdHandle CreateInterstitial(string adUnitId) => new FakeInterstitialAd();
}

internal sealed class FakeRewardedAd(string unitId) : IRewardedAdHandle
{
    public event Action? Loaded;

    public event Action? FailedToLoad;

    public event Action? Opening;

    public event Action? Closed;

    public event Action? FailedToShow;

    public event Action<double>? Rewarded;

    public string UnitId { get; } = unitId;

    public bool IsLoaded { get; set; }

    public List<AdRequest> Loads { get; } = [];

    public int Shows { get; private set; }

    /// <summary>
    /// Loading just notes the request. The ad stays unloaded until the test reports an outcome.
    /// </summary>
    public void Load(AdRequest request) => Loads.Add(request);

    /// <summary>A shown ad is used up, as with any SDK.</summary>
    public void Show()
    {
        // No event is raised here; opening, reward and close are reported by the test.
        Shows++;
        IsLoaded = false;
    }

    public void ReportLoaded()
    {
        // The flag is set before the event, so a handler that asks IsLoaded already gets true.
        IsLoaded = true;
        Loaded?.Invoke();
    }

    public void ReportFailedToLoad() => FailedToLoad?.Invoke();

    public void ReportOpening() => Opening?.Invoke();

    public void ReportFailedToShow() => FailedToShow?.Invoke();

    public void ReportReward(double amount) => Rewarded?.Invoke(amount);

    public void ReportClosed() => Closed?.Invoke();
}

/// <summary>
/// Does not load or report anything, so the event accessors drop their subscribers.
/// </summary>
internal sealed class FakeInterstitialAd : IInterstitialAdHandle
{
    public event Action? Loaded { add { } remove { } }

    public event Action? FailedToLoad { add { } remove { } }

    public event Action? Opening { add { } remove { } }

    public event Action? Closed { add { } remove { } }

    public bool IsLoaded => false;

    public void Load(AdRequest request)
    {
    }
}

internal sealed class FakeAdsAnalytics : IAdsAnalytics
{
    public bool isReady { get; set; } = true;

    public Dictionary<string, string> Remote { get; } = [];

    public List<(string Name, string Id)> Events { get; } = [];

    public string GetString(string key) => Remote.GetValueOrDefault(key, "");

    /// <summary>
    /// Just the exact text "true" counts; a missing key gives false.
    /// </summary>
    public bool GetBoolean(string key) => Remote.GetValueOrDefault(key) == "true";

    /// <summary>
    /// The parameter name is dropped, so tests compare the event name and the value.
    /// </summary>
    public void LogEvent(string name, string parameterName, string parameterValue) => Events.Add((name, parameterValue));

    public void LogException(string message)
    {
    }
}

internal sealed class FakeVolume(float reading) : INativeVolume
{
    public List<float> Sets { get; } = [];

    /// <summary>
    /// Returns the constructor's reading even after SetVolume; changes are seen in Sets.
    /// </summary>
    public float GetVolume() => reading;

    public void SetVolume(float volume) => Sets.Add(volume);
}
