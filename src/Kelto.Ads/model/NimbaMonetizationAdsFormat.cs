namespace NimbaMonetizationAds;

/// <summary>A kind of ad. The names appear in logs, events and preference keys.</summary>
public enum NimbaMonetizationAdsFormat
{
    native,
    video,
    interstitials,
    banner,
}
