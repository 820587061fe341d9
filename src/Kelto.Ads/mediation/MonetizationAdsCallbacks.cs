/*
 * Declares the signatures for ad events at two levels. The manager's delegates name the format;
 * NimbaMonetizationAdsDelegate filters on it and calls the handler types, which leave it out and
 * take the placement key as text.
 */
namespace NimbaMonetizationAds;

// What the manager raises, for every format.

public delegate void MonetizationAds_DidUpdateStatus(AdsFormat format, AdsPlacementKey key, NimbaMonetizationAdsStatus status);

/// <summary>
/// The error may be null, and the helper passes it on unchanged.
/// </summary>
public delegate void MonetizationAds_WillStartPlaying(
    AdsFormat format, AdsPlatform platform, AdsPlacementKey key, string placementId, string? error);

public delegate void MonetizationAds_DidImpression(
    AdsFormat format, AdsPlatform platform, AdsPlacementKey key, string placementId);

public delegate void MonetizationAds_DidClick(AdsFormat format, AdsPlatform platform, AdsPlacementKey key, string placementId);

public delegate void MonetizationAds_DidFinished(
    AdsFormat format, AdsPlatform platform, AdsPlacementKey key, string placementId, bool receivedReward);

// What a format helper passes on, for its own format.

public delegate void NimbaMonetizationAdsStatusDidUpdateHandler(string placementKey, bool isReady);

public delegate void NimbaMonetizationAdsWillPlayHandler(
    AdsPlatform platform, string placementKey, string placementId, string? errorMsg);

public delegate void NimbaMonetizationAdsDidImpressionHandler(AdsPlatform platform, string placementKey, string placementId);

public delegate void NimbaMonetizationAdsDidClickHandler(AdsPlatform platform, string placementKey, string placementId);

/// <summary>
/// The reward flag is the manager's receivedReward, passed on as it came.
/// </summary>
public delegate void NimbaMonetizationAdsDidFinishHandler(
    AdsPlatform platform, string placementKey, string placementId, bool hasReward);
