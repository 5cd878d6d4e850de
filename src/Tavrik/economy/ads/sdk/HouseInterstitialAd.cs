namespace Tavrik.Economy.Ads;

/// <summary>A house interstitial: it loads; this app never shows one.</summary>
public sealed class HouseInterstitialAd(HouseAdsSdk sdk) : HouseAd(sdk), IInterstitialAdHandle
{
}
