namespace NimbaMonetizationAds;

/// <summary>One network's keys and limits. A limit left at 0 takes its default.</summary>
public class NimbaMonetizationAdsInitializationSDK
{
    public string? app_id;
    public string? api_key;
    public bool is_child_directed;
    public int id_failure_retry_interval;
    public int id_max_failure_count;
    public int id_max_continous_failure_count;
    public int max_concurrent_placement_number;
}
