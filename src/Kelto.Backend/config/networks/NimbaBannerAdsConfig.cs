namespace NimbaClient;

/// <summary>The networks and placements of banners.</summary>
public sealed class NimbaBannerAdsConfig
{
    public NimbaBannerPlatformSDKConfig? sdk_config;
    public NimbaBannerPlacementConfig? placement_config;
    public NimbaBannerManagementConfigModel? management_config;
}
