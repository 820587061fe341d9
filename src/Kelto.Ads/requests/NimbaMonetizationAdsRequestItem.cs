namespace NimbaMonetizationAds;

/// <summary>The request history of one placement id in this run.</summary>
public class NimbaMonetizationAdsRequestItem(AdsFormat adsFormat, AdsPlatform platform, string placementId)
{
    public readonly AdsFormat adsFormat = adsFormat;
    public readonly AdsPlatform platform = platform;
    public readonly string placementId = placementId;
    public PlacementIDState requestState;

    /// <summary>In real time.</summary>
    public double lastFailTime;
    public int continuousFailedTimes;
    public int totalFailTimes;
}
