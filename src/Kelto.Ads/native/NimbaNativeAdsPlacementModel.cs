namespace NimbaNativeAds;

/// <summary>The native placement ids of one key on one network.</summary>
public record NimbaNativeAdsPlacementModel(
    string placementKey, List<string> placementIdsArray, NimbaNativeAdsLoadImageOption imageOption,
    NimbaNativeAdsPlatform platform);
