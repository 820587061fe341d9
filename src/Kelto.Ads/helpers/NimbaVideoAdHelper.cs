/*
 * Offers rewarded-video calls by forwarding them to the shared manager with the video format
 * filled in. The base class handles configuration and relays the manager's video events to the
 * delegates set here.
 */
namespace NimbaMonetizationAds;

/// <summary>The mediation layer as seen by a caller of rewarded videos.</summary>
public class NimbaVideoAdHelper() : NimbaMonetizationAdsDelegate<NimbaVideoAdHelper>(AdsFormat.video), INimbaVideoAdsManager
{
    public bool IsVideoReady(string place, AdsPlacementKey placementKey, bool logEvent = true) =>
        Manager.IsMonetizationAdsReady(AdsFormat.video, place, logEvent);

    /// <summary>
    /// The manager takes the placement key before the place, the reverse of the order here.
    /// </summary>
    public void PlayVideo(string place, AdsPlacementKey placementKey) =>
        Manager.ShowMonetizationAds(AdsFormat.video, placementKey, place);

    public void AddVideoStatusUpdatingObserver(NimbaMonetizationAdsStatusDidUpdateHandler handler) =>
        _statusUpdateDelegate += handler;

    public void RemoveVideoStatusUpdatingObserver(NimbaMonetizationAdsStatusDidUpdateHandler handler) =>
        _statusUpdateDelegate -= handler;

    public void SetVideoWillPlayHandler(NimbaMonetizationAdsWillPlayHandler handler) => _willPlayDelegate = handler;

    public void SetVideoDidImpressionHandler(NimbaMonetizationAdsDidImpressionHandler handler) =>
        _didImpressionDelegate = handler;

    public void SetVideoDidClickHandler(NimbaMonetizationAdsDidClickHandler handler) => _didClickDelegate = handler;

    /// <summary>
    /// Replaces the earlier handler, unlike the observers above, and takes effect from the next
    /// finished video.
    /// </summary>
    public void SetVideoDidFinishHandler(NimbaMonetizationAdsDidFinishHandler handler) => _didFinishDelegate = handler;
}
