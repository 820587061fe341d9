namespace NimbaAdsPlatform;

/// <summary>What an adapter reports, on the main thread, with the placement id that the core asked for.</summary>
public interface INimbaMonetizationAdsManager
{
    void monetizationAdsDidRequest(AdsFormat adsFormat, AdsPlatform platform, string placementId);
    void monetizationAdsLoaded(AdsFormat adsFormat, AdsPlatform platform, string placementId);
    void monetizationAdsDidLoadFailed(AdsFormat adsFormat, AdsPlatform platform, string placementId, string error);

    /// <summary>The ad has started when the error is null; the game reads even an empty text as a failure.</summary>
    void monetizationAdsWillStart(AdsFormat adsFormat, AdsPlatform platform, string placementId, string? error);
    void monetizationAdsDidImpression(AdsFormat adsFormat, AdsPlatform platform, string placementId, bool receivedReward);
    void monetizationAdsClosedWithReward(AdsFormat adsFormat, AdsPlatform platform, string placementId, bool receivedReward);
    void monetizationAdsDidClick(AdsFormat adsFormat, AdsPlatform platform, string placementId);
    void monetizationAdsDidDestroy(AdsFormat adsFormat, AdsPlatform platform, string placementId, string message);
}
