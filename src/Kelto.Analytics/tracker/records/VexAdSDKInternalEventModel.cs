/*
 * Carries one event of the ads stream in public fields, which TrackerJson writes under their own
 * names and in this order, after the inherited ones. Renaming or moving a field therefore changes
 * the JSON.
 */
namespace VexEventSystem;

/// <summary>A step in the ads layer's own work.</summary>
public sealed class VexAdSDKInternalEventModel : VexEventModel
{
    public string? ad_format;
    public string? ad_platform;
    public string? placement_key;
    public string? placement_id;
    public int placement_order;
    public string? error_code;
    public string? error_message;
    public string? place;
    public string? top_ready_placement_id;
    public long ms_interval_since_sdk_launch;
    public string? try_play_result;
    public int fillth_in_platform_since_launch;
    public int fillth_since_launch;
    public string? ad_config;
    public string? request_ids;
    public long retention_time;
    public bool received_reward;
}
