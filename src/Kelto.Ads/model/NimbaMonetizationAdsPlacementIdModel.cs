namespace NimbaMonetizationAds;

/// <summary>One id that a network knows, and how often it may be shown in a cap period.</summary>
public sealed class NimbaMonetizationAdsPlacementIdModel(NimbaMonetizationAdsPlatform platform, string placementId, int cap)
{
    public NimbaMonetizationAdsPlatform platform = platform;
    public string placementId = placementId;
    public int cap = cap;

    /// <summary>The position in its list, from 1. The manager assigns it, whatever the configuration said.</summary>
    public int placementOrder;
}
