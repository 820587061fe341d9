namespace NimbaClient;

/// <summary>The configuration the backend sends. A missing section reads as empty, one given as null as absent.</summary>
public sealed class NimbaRemoteConfig
{
    public NimbaAdDisplayConfig? ads_display_config = new();
    public NimbaNativeAdConfig? native_ads_config = new();
    public NimbaVideoAdsConfig? video_config = new();
    public NimbaInterstitialAdsConfig? interstitial_ads_config = new();
    public NimbaBannerAdsConfig? banner_config = new();
    public NimbaOwConfig? ow_config = new();
    public NimbaSwitcherConfig? switchers_config = new();
    public NimbaMiscConfig? misc_config = new();
    public NimbaUIParamsConfig? ui_params_config = new();
    public NimbaBonusConfig? bonus_config = new();
    public NimbaShopConfig? shop_config = new();
}
