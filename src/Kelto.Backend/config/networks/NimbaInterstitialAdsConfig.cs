/*
 * Joins the three parts of the interstitial settings, each null when the backend does not send it.
 */
namespace NimbaClient;

/// <summary>The networks and placements of interstitials.</summary>
public sealed class NimbaInterstitialAdsConfig
{
    public NimbaInterstitialPlacementConfig? placement_config;
    public NimbaInterstitialPlatformSDKConfig? sdk_config;
    public NimbaInterstitialVideoManagementConfigModel? management_config;
}
