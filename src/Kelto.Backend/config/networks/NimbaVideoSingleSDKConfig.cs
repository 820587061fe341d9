/*
 * Serves as the base of the banner and interstitial variants too, so a change here reaches all
 * three formats.
 */
namespace NimbaClient;

/// <summary>One network's ids and failure limits.</summary>
public class NimbaVideoSingleSDKConfig
{
    public string? app_id;
    public string? api_key;
    public int id_failure_retry_interval;
    public int id_max_failure_count;
    public int id_max_continous_failure_count;
    public int max_concurrent_placement_number;
}
