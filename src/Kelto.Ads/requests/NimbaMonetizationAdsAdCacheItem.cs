namespace NimbaMonetizationAds;

/// <summary>A loaded ad that waits to be shown.</summary>
public record NimbaMonetizationAdsAdCacheItem(AdsFormat adFormat, AdsPlatform platform, string placementId);
