/*
 * Sets out what a caller can do with banners: start the format, ask for readiness, show, destroy
 * and listen. NimbaBannerAdHelper implements it on top of the shared manager. Call
 * StartWithConfigure first, since it hands over the configuration and begins loading.
 */
namespace NimbaMonetizationAds;

/// <summary>Banners. Observers accumulate; a handler replaces the one before it.</summary>
public interface INimbaBannerAdsManager
{
    /// <summary>
    /// With null, the configuration last saved for banners is used, if there is one.
    /// </summary>
    void StartWithConfigure(NimbaMonetizationAdsInitializationModel? model);
    bool IsBannerReady(string place, AdsPlacementKey placementKey, bool logEvent);
    bool IsBannerShowing(NimbaMonetizationBannerPosition position);
    void ShowBanner(string place, NimbaMonetizationBannerPosition position, AdsPlacementKey placementKey);
    void DestroyBanner(string place, string message);
    void AddBannerStatusUpdatingObserver(NimbaMonetizationAdsStatusDidUpdateHandler handler);
    void RemoveBannerStatusUpdatingObserver(NimbaMonetizationAdsStatusDidUpdateHandler handler);
    void SetBannerWillPlayHandler(NimbaMonetizationAdsWillPlayHandler handler);
    void SetBannerDidImpressionHandler(NimbaMonetizationAdsDidImpressionHandler handler);
    void SetBannerDidClickHandler(NimbaMonetizationAdsDidClickHandler handler);
    void SetBannerDidFinishHandler(NimbaMonetizationAdsDidFinishHandler handler);
}
