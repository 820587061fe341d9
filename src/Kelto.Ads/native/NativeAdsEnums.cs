/*
 * Names the image choices, networks and kinds of native ads.
 */
namespace NimbaNativeAds;

public enum NimbaNativeAdsLoadImageOption
{
    None,
    Icon,
    Cover,
    All,
}

public enum NimbaNativeAdsPlatform
{
    fb_an,
    admob,
    count,
}

public enum NimbaNativeAdsType
{
    /// <summary>
    /// Numbering starts at 1, so a default value of 0 names no type.
    /// </summary>
    So = 1,
    Banner,
    StandardBanner,
    BigWin,
    CardAds,
}
