namespace NimbaClient;

/// <summary>One reward of a game event.</summary>
public sealed class EventRewardDetailsInfo
{
    public string? reward_type;
    public string? reward_detail;
}
