/*
 * Keeps one optional settings record per network and finds it by platform value.
 * NimbaMonetizationAdsRequestState reads its failure limits through GetSDKConfig and falls back to
 * defaults when the result is null. A new network needs both a field and a case in the switch, or
 * its lookup gives null.
 */
namespace NimbaMonetizationAds;

/// <summary>The settings of each network. A network without a record takes no part.</summary>
public class NimbaMonetizationAdsInitializationSDKModels
{
    public NimbaMonetizationAdsInitializationSDK? vungle;
    public NimbaMonetizationAdsInitializationSDK? unity;
    public NimbaMonetizationAdsInitializationSDK? ironsource;
    public NimbaMonetizationAdsInitializationSDK? applovin;
    /// <summary>
    /// This record is found under the platform value fb_an, as the enum has no value with the
    /// field's own name.
    /// </summary>
    public NimbaMonetizationAdsInitializationSDK? facebook;
    public NimbaMonetizationAdsInitializationSDK? admob;
    public NimbaMonetizationAdsInitializationSDK? chartboost;
    public NimbaMonetizationAdsInitializationSDK? bytedance;
    public NimbaMonetizationAdsInitializationSDK? tapjoy;
    public NimbaMonetizationAdsInitializationSDK? adcolony;
    public NimbaMonetizationAdsInitializationSDK? sen;
    public NimbaMonetizationAdsInitializationSDK? mintegral;

    /// <summary>
    /// The result is null for a network without a record, and also for fyber and count, which have
    /// no case here.
    /// </summary>
    public NimbaMonetizationAdsInitializationSDK? GetSDKConfig(NimbaMonetizationAdsPlatform platform) => platform switch
    {
        NimbaMonetizationAdsPlatform.vungle => vungle,
        NimbaMonetizationAdsPlatform.applovin => applovin,
        NimbaMonetizationAdsPlatform.adcolony => adcolony,
        NimbaMonetizationAdsPlatform.ironsource => ironsource,
        NimbaMonetizationAdsPlatform.unity => unity,
        NimbaMonetizationAdsPlatform.admob => admob,
        NimbaMonetizationAdsPlatform.fb_an => facebook,
        NimbaMonetizationAdsPlatform.chartboost => chartboost,
        NimbaMonetizationAdsPlatform.bytedance_union => bytedance,
        NimbaMonetizationAdsPlatform.tapjoy => tapjoy,
        NimbaMonetizationAdsPlatform.sen => sen,
        NimbaMonetizationAdsPlatform.mintegral => mintegral,
        _ => null,
    };
}
