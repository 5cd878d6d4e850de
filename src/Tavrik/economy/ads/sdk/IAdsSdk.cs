namespace Tavrik.Economy.Ads;

/// <summary>
/// The ads SDK as the wrappers see it. Ads report on threads of the SDK's own; listeners
/// must do nothing but hand the report over.
/// </summary>
public interface IAdsSdk
{
    /// <summary>The unit id that development builds load in place of every rewarded placement.</summary>
    string TestRewardedUnitId { get; }

    /// <summary>The unit id that development builds load in place of every interstitial placement.</summary>
    string TestInterstitialUnitId { get; }

    void Initialize(Action? complete);

    IRewardedAdHandle CreateRewarded(string adUnitId);

    IInterstitialAdHandle CreateInterstitial(string adUnitId);
}

/// <summary>A load request with its one extra key and value.</summary>
public sealed record AdRequest(string extraKey, string extraValue);

/// <summary>One SDK ad of either kind.</summary>
public interface IAdHandle
{
    event Action? Loaded;

    event Action? FailedToLoad;

    event Action? Opening;

    event Action? Closed;

    bool IsLoaded { get; }

    void Load(AdRequest request);
}

public interface IInterstitialAdHandle : IAdHandle
{
}

public interface IRewardedAdHandle : IAdHandle
{
    event Action? FailedToShow;

    /// <summary>The reward was earned; the argument is its amount.</summary>
    event Action<double>? Rewarded;

    /// <summary>Called on the main thread; the ad takes over the screen until it closes.</summary>
    void Show();
}
