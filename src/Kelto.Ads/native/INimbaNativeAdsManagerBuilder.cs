namespace NimbaNativeAds;

/// <summary>The type that the start-up settings name to plug native ads in.</summary>
public interface INimbaNativeAdsManagerBuilder
{
    INimbaNativeAdsManager NativeAdManager();
}
