namespace NimbaClient;

/// <summary>A game event's rewards by rank.</summary>
public sealed class EventRewardConfigInfo
{
    public List<EventRewardItemInfo>? reward_list;
}
