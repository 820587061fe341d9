/*
 * Sets out what a caller can do with interstitials: start the format, ask for readiness, show and
 * listen. NimbaInterstitialHelper implements it on top of the shared manager. StartWithConfigure
 * comes first, as it supplies the configuration and begins loading.
 */
namespace NimbaMonetizationAds;

/// <summary>Interstitials. Observers accumulate; a handler replaces the one before it.</summary>
public interface INimbaInterstitialManager
{
    /// <summary>
    /// Null falls back to the configuration last saved for interstitials, if any.
    /// </summary>
    void StartWithConfigure(NimbaMonetizationAdsInitializationModel? model);
    bool IsInterstitialReady(string place, AdsPlacementKey placementKey, bool logEvent);
    void ShowInterstitial(string place, AdsPlacementKey placementKey);
    NimbaMonetizationAdsAdCacheItem? GetTopPriorityReadyAds(AdsPlacementKey placementKey);
    void AddInterstitialStatusUpdatingObserver(NimbaMonetizationAdsStatusDidUpdateHandler handler);
    void RemoveInterstitialStatusUpdatingObserver(NimbaMonetizationAdsStatusDidUpdateHandler handler);
    void SetInterstitialWillPlayHandler(NimbaMonetizationAdsWillPlayHandler handler);
    void SetInterstitialDidImpressionHandler(NimbaMonetizationAdsDidImpressionHandler handler);
    void SetInterstitialDidClickHandler(NimbaMonetizationAdsDidClickHandler handler);
    void SetInterstitialDidFinishHandler(NimbaMonetizationAdsDidFinishHandler handler);
}
