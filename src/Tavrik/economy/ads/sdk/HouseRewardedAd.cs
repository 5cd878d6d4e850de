using Tavrik.Platform;

namespace Tavrik.Economy.Ads;

/// <summary>A house rewarded ad: shows the clip, pays when it runs to its end, nothing when closed early.</summary>
public sealed class HouseRewardedAd(HouseAdsSdk sdk) : HouseAd(sdk), IRewardedAdHandle
{
    public event Action? FailedToShow;

    public event Action<double>? Rewarded;

    public void Show()
    {
        if (!IsLoaded)
        {
            return;
        }

        Consume();
        if (Sdk.FailToShow)
        {
            HouseAdsSdk.Post(() => FailedToShow?.Invoke());
            return;
        }

        App.Current.KeepAlive(new HouseAdClip(Watched, ClosedEarly));
        HouseAdsSdk.Post(RaiseOpening);
    }

    private void Watched() => HouseAdsSdk.Post(() =>
    {
        // One worker for both, so the reward is always reported before the close.
        Rewarded?.Invoke(HouseAdsSdk.RewardAmount);
        RaiseClosed();
    });

    private void ClosedEarly() => HouseAdsSdk.Post(RaiseClosed);
}
