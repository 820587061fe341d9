namespace VexEventSystem;

/// <summary>A launch of the app, or an ad's impression or click.</summary>
public sealed class VexMonetizationEventModel : VexEventModel
{
    public string? ad_platform;
    public string? placement_key;
    public string? placement_id;
    public string? place;
    public bool received_reward;
}
