namespace NimbaMonetizationAds;

/// <summary>
/// An ad network; <c>count</c> stands for none. The names appear in configurations, the numbers in saved copies.
/// </summary>
public enum NimbaMonetizationAdsPlatform
{
    vungle,
    applovin,
    adcolony,
    ironsource,
    fyber,
    unity,
    admob,
    fb_an,
    chartboost,
    bytedance_union,
    tapjoy,
    sen,
    mintegral,
    count,
}
