/*
 * Sets the contract with a native-ad plug-in: calls that start, show and dismiss ads by place, and
 * three delegates through which the plug-in reports back. NimbaNativeAdHelper forwards to it one
 * to one.
 */
namespace NimbaNativeAds;

/// <summary>
/// The platform travels as text in all three delegates, so a plug-in is not bound to the values of
/// NimbaNativeAdsPlatform.
/// </summary>
public delegate void NativeAdsDidRegester(
    NimbaNativeAdsType type, string platform, string place, string placementKey, string placementId);

public delegate void NativeAdsDidClick(
    NimbaNativeAdsType type, string platform, string place, string placementKey, string placementId);

public delegate void NativeAdsDidClose(
    NimbaNativeAdsType type, string platform, string place, string placementKey, string placementId);

/// <summary>A plug-in that serves native ads. None ships with the game.</summary>
public interface INimbaNativeAdsManager
{
    void StartNativeAds(List<NimbaNativeAdsPlacementModel> placementModels);
    void ShowSoAds(string place);
    /// <summary>
    /// The helper also returns false when no plug-in is set, so callers cannot tell the two cases
    /// apart.
    /// </summary>
    bool ShowBannerAdAtPlace(string place);
    void DismissBannerAdAtPlace(string place);
    void ShowStandardBannerAds(string place);
    void DismissStandardBannerAds(string place);
    bool ShowBigWinAds(string reward, string place, string adStyle, string chestStyle);
    bool ShowCardAd(string style, string place);
    void SetNativeAdsDidRegesterHandler(NativeAdsDidRegester handler);
    void SetNativeAdsDidClickHandler(NativeAdsDidClick handler);
    void SetNativeAdsDidCloseHandler(NativeAdsDidClose handler);
}
