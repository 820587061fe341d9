namespace NimbaMonetizationAds;

/// <summary>Names one list of placement ids in a configuration.</summary>
public enum NimbaMonetizationAdsPlacementKey
{
    global,
}
