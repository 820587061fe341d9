/*
 * Sets out what a caller can do with rewarded videos: start the format, ask for readiness, play
 * and listen. NimbaVideoAdHelper implements it, and StartWithConfigure comes first because it
 * configures and begins loading.
 */
namespace NimbaMonetizationAds;

/// <summary>Rewarded videos. Observers accumulate; a handler replaces the one before it.</summary>
public interface INimbaVideoAdsManager
{
    void StartWithConfigure(NimbaMonetizationAdsInitializationModel? model);
    bool IsVideoReady(string place, AdsPlacementKey placementKey, bool logEvent);
    void PlayVideo(string place, AdsPlacementKey placementKey);
    NimbaMonetizationAdsAdCacheItem? GetTopPriorityReadyAds(AdsPlacementKey placementKey);
    void AddVideoStatusUpdatingObserver(NimbaMonetizationAdsStatusDidUpdateHandler handler);
    void RemoveVideoStatusUpdatingObserver(NimbaMonetizationAdsStatusDidUpdateHandler handler);
    void SetVideoWillPlayHandler(NimbaMonetizationAdsWillPlayHandler handler);
    void SetVideoDidImpressionHandler(NimbaMonetizationAdsDidImpressionHandler handler);
    void SetVideoDidClickHandler(NimbaMonetizationAdsDidClickHandler handler);
    /// <summary>
    /// The handler's last argument, hasReward, tells whether the reward was received.
    /// </summary>
    void SetVideoDidFinishHandler(NimbaMonetizationAdsDidFinishHandler handler);
}
