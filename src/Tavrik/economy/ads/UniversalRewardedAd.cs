using System.Collections;
using Tavrik.Core.UserData;
using Tavrik.Platform;

namespace Tavrik.Economy.Ads;

/// <summary>
/// Wraps one SDK rewarded ad. The SDK's reports only raise flags; the pump raises them as
/// events on the main thread at the end of every frame, in the order loaded, failed to load,
/// opening, failed to show, reward earned, closed.
/// </summary>
public sealed class UniversalRewardedAd(IAdsSdk sdk, Func<long> birthDateTicks)
{
    private readonly AdFlag adLoaded = new();
    private readonly AdFlag adFailedToLoad = new();
    private readonly AdFlag adOpening = new();
    private readonly AdFlag adFailedToShow = new();
    private readonly AdFlag userEarnedReward = new();
    private readonly AdFlag adClosed = new();
    private long userEarnedRewardBits;
    private IRewardedAdHandle? rewardedAd;

    public Signal OnAdLoaded { get; } = new();

    public Signal OnAdFailedToLoad { get; } = new();

    public Signal OnAdOpening { get; } = new();

    public Signal OnAdFailedToShow { get; } = new();

    public Signal OnAdClosed { get; } = new();

    public RewardEarnedEvent OnUserEarnedReward { get; } = new();

    public string adUnitId { get; private set; } = "";

    /// <summary>The amount of the last reward report.</summary>
    public double userEarnedRewardValue => BitConverter.Int64BitsToDouble(Interlocked.Read(ref userEarnedRewardBits));

    public void CreateAdReward(string adUnitId)
    {
        this.adUnitId = adUnitId;
        CreateRealAdReward(adUnitId);
    }

    public void LoadAd() => rewardedAd?.Load(AdContentRating.Request(birthDateTicks(), BuildInfo.LocalTicks));

    public bool IsLoaded() => rewardedAd?.IsLoaded ?? false;

    public void Show()
    {
        if (IsLoaded())
        {
            rewardedAd!.Show();
        }
    }

    /// <summary>Lets go of the SDK ad; reports it still gives keep arriving through the flags.</summary>
    public void Destroy() => rewardedAd = null;

    /// <summary>The pump: started once on a long-lived node, never stopped.</summary>
    public IEnumerator CheckEventChange()
    {
        while (true)
        {
            Pass();
            yield return Wait.EndOfFrame;
        }
    }

    private void Pass()
    {
        adLoaded.RelayTo(OnAdLoaded);
        adFailedToLoad.RelayTo(OnAdFailedToLoad);
        adOpening.RelayTo(OnAdOpening);
        adFailedToShow.RelayTo(OnAdFailedToShow);
        if (userEarnedReward.Take())
        {
            OnUserEarnedReward.Invoke(userEarnedRewardValue);
        }

        adClosed.RelayTo(OnAdClosed);
    }

    private void CreateRealAdReward(string unitId)
    {
        var ad = sdk.CreateRewarded(BuildInfo.IsDevelopment ? sdk.TestRewardedUnitId : unitId);
        ad.Loaded += adLoaded.Raise;
        ad.FailedToLoad += adFailedToLoad.Raise;
        ad.Opening += adOpening.Raise;
        ad.FailedToShow += adFailedToShow.Raise;
        ad.Closed += adClosed.Raise;
        ad.Rewarded += amount =>
        {
            // The amount is published before its flag, so the pump never reads a stale one.
            Interlocked.Exchange(ref userEarnedRewardBits, BitConverter.DoubleToInt64Bits(amount));
            userEarnedReward.Raise();
        };
        rewardedAd = ad;
    }
}
