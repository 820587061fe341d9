namespace NimbaClient;

/// <summary>The networks and placements of rewarded video.</summary>
public sealed class NimbaVideoAdsConfig
{
    public NimbaVideoPlatformSDKConfig? sdk_config;
    public NimbaVideoPlacementConfig? placement_config;
    public NimbaVideoManagementConfigModel? management_config;
}
