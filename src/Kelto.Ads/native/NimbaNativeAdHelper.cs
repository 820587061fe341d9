/*
 * Hands native-ad calls to the plug-in that InitializeBuilder creates. InitializeBuilder has to
 * run first: until then the other calls do nothing, and those with a result return false. Nothing
 * is queued, so a call made too early is lost.
 */
namespace NimbaNativeAds;

/// <summary>Passes native-ad calls to the plug-in; without one, nothing shows.</summary>
public class NimbaNativeAdHelper : Singleton<NimbaNativeAdHelper>
{
    private INimbaNativeAdsManager? internalManager;

    public void InitializeBuilder(Type builderType)
    {
        // The type needs a public parameterless constructor, or CreateInstance throws. A type that
        // is not a builder is passed over, and the manager held so far stays.
        if (Activator.CreateInstance(builderType) is INimbaNativeAdsManagerBuilder builder)
            internalManager = builder.NativeAdManager();
    }

    public void StartNativeAds(List<NimbaNativeAdsPlacementModel> placementModels) =>
        internalManager?.StartNativeAds(placementModels);

    public void ShowSoAd(string place) => internalManager?.ShowSoAds(place);

    public bool ShowBannerAd(string place) => internalManager?.ShowBannerAdAtPlace(place) ?? false;

    public void DismissBannerAd(string place) => internalManager?.DismissBannerAdAtPlace(place);

    public void ShowStandardBannerAds(string place) => internalManager?.ShowStandardBannerAds(place);

    public void DismissStandardBannerAds(string place) => internalManager?.DismissStandardBannerAds(place);

    public bool ShowBigWinAds(string reward, string place, string adStyle, string chestStyle) =>
        internalManager?.ShowBigWinAds(reward, place, adStyle, chestStyle) ?? false;

    public bool ShowCardAd(string style, string place) => internalManager?.ShowCardAd(style, place) ?? false;

    /// <summary>
    /// The handler goes straight to the current plug-in and is not remembered here, so it must be
    /// set again if InitializeBuilder puts in another one.
    /// </summary>
    public void SetNativeAdsDidRegesterHandler(NativeAdsDidRegester handler) =>
        internalManager?.SetNativeAdsDidRegesterHandler(handler);

    public void SetNativeAdsDidClickHandler(NativeAdsDidClick handler) => internalManager?.SetNativeAdsDidClickHandler(handler);

    public void SetNativeAdsDidCloseHandler(NativeAdsDidClose handler) => internalManager?.SetNativeAdsDidCloseHandler(handler);
}
