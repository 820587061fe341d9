using NimbaMonetizationAds;

namespace VexEventSystem;

/// <summary>Gives the tracker's value of the same name for the ads layer's formats and networks.</summary>
public static class MonetizationAdsEnumToVexEventHelper
{
    public static VexAdFormatNameEnum ConvertAdFormat(NimbaMonetizationAdsFormat format) =>
        Enum.Parse<VexAdFormatNameEnum>(format.ToString());

    public static VexEventAdPlatformEnum ConvertPlatform(NimbaMonetizationAdsPlatform platform) =>
        Enum.Parse<VexEventAdPlatformEnum>(platform.ToString());
}
