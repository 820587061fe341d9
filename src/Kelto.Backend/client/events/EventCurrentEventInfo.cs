namespace NimbaClient;

/// <summary>A game event with its dates, rules and rewards.</summary>
public class EventCurrentEventInfo
{
    public string? event_id;
    public long start_timestamp;
    public long deadline_timestamp;
    public string? title;
    public string? desc;
    public string? status;
    public EventRewardConfigInfo? reward_config;
    public EventCurrentEventConfigInfo? config;
}
