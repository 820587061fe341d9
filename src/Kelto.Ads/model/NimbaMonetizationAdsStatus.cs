namespace NimbaMonetizationAds;

/// <summary>A format's readiness as the manager last computed it.</summary>
public enum NimbaMonetizationAdsStatus
{
    NotInitialize,
    Ready,
    Loading,
}
