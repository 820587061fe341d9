/*
 * Holds one optional settings object per banner network; a network that the backend leaves out
 * stays null.
 */
namespace NimbaClient;

/// <summary>The settings of each banner network.</summary>
public sealed class NimbaBannerPlatformSDKConfig
{
    public NimbaBannerSingleSDKConfig? admob;
    public NimbaBannerSingleSDKConfig? facebook;
    public NimbaBannerSingleSDKConfig? unity;
    public NimbaBannerSingleSDKConfig? applovin;
    public NimbaBannerSingleSDKConfig? max;
}
