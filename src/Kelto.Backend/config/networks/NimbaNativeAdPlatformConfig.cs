/*
 * Bundles a network's switch, priority, credentials and placements; without data, enable is false.
 */
namespace NimbaClient;

/// <summary>One native-ad network.</summary>
public sealed class NimbaNativeAdPlatformConfig
{
    public bool enable;
    public int priority;
    public NimbaNativeAdPlatformSDKConfig? config;
    public NimbaNativeAdPlatformPlacementConfig? placement;
}
