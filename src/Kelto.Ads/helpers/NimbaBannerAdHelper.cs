/*
 * Offers banner calls by forwarding them to the shared manager with the banner format filled in.
 * The base class supplies StartWithConfigure and relays the manager's banner events to the
 * delegates that the methods here set.
 */
namespace NimbaMonetizationAds;

/// <summary>The mediation layer as seen by a caller of banners.</summary>
public class NimbaBannerAdHelper() : NimbaMonetizationAdsDelegate<NimbaBannerAdHelper>(AdsFormat.banner), INimbaBannerAdsManager
{
    /// <summary>
    /// The default for logEvent applies to calls through this class; through the interface it must
    /// be given.
    /// </summary>
    public bool IsBannerReady(string place, AdsPlacementKey placementKey, bool logEvent = true) =>
        Manager.IsMonetizationAdsReady(AdsFormat.banner, place, logEvent);

    public bool IsBannerShowing(NimbaMonetizationBannerPosition position) =>
        Manager.GetIsShowingMonetizationAds(AdsFormat.banner) != null;

    /// <summary>Asks for a new banner, which shows itself as soon as it has loaded.</summary>
    public void ShowBanner(string place, NimbaMonetizationBannerPosition position, AdsPlacementKey placementKey)
    {
        // The old banner goes first, so that the request starts with none left over. The text is
        // the reason passed to the manager.
        DestroyBanner(place, "update banner");
        Manager.StartRequest(AdsFormat.banner);
    }

    public void DestroyBanner(string place, string message) => Manager.DestroyMonetizationAds(AdsFormat.banner, message);

    public void AddBannerStatusUpdatingObserver(NimbaMonetizationAdsStatusDidUpdateHandler handler) =>
        _statusUpdateDelegate += handler;

    /// <summary>
    /// Needs a delegate equal to the one added; removing one that was not added does nothing.
    /// </summary>
    public void RemoveBannerStatusUpdatingObserver(NimbaMonetizationAdsStatusDidUpdateHandler handler) =>
        _statusUpdateDelegate -= handler;

    public void SetBannerWillPlayHandler(NimbaMonetizationAdsWillPlayHandler handler) => _willPlayDelegate = handler;

    public void SetBannerDidImpressionHandler(NimbaMonetizationAdsDidImpressionHandler handler) =>
        _didImpressionDelegate = handler;

    public void SetBannerDidClickHandler(NimbaMonetizationAdsDidClickHandler handler) => _didClickDelegate = handler;

    public void SetBannerDidFinishHandler(NimbaMonetizationAdsDidFinishHandler handler) => _didFinishDelegate = handler;
}
