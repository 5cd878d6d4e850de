namespace Tavrik.Economy.Ads;

public sealed partial class AdManager
{
    /// <summary>The rewarded ad of one unit id.</summary>
    public sealed class RewardedAdData
    {
        public string id = "";
        public UniversalRewardedAd? ad;

        /// <summary>The ad reported an earned reward.</summary>
        public bool isWatched;
    }

    /// <summary>The interstitial ad of one unit id.</summary>
    public sealed class InterstitialAdData
    {
        public string id = "";
        public UniversalInterstitialAd? ad;
    }
}
