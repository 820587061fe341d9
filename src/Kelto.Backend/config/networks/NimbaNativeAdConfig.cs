/*
 * Holds one optional entry per native-ad network. Each entry brings its own switch, priority and
 * placements, which the other formats keep in separate lists.
 */
namespace NimbaClient;

/// <summary>The settings of each native-ad network.</summary>
public sealed class NimbaNativeAdConfig
{
    public NimbaNativeAdPlatformConfig? fb;
    public NimbaNativeAdPlatformConfig? mv;
    public NimbaNativeAdPlatformConfig? weinis;
    public NimbaNativeAdPlatformConfig? mopub;
    public NimbaNativeAdPlatformConfig? admob;
    public NimbaNativeAdPlatformConfig? yeahmobi;
    public NimbaNativeAdPlatformConfig? lightmobi;
    public NimbaNativeAdPlatformConfig? baidu;
}
