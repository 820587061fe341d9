namespace NimbaMonetizationAds;

/// <summary>Settings that hold for a whole format.</summary>
public class NimbaMonetizationAdsManagementConfigModel
{
    /// <summary>Seconds between refills of the show caps; below 1 keeps the current period.</summary>
    public int cap_reset_interval;
}
