namespace NimbaClient;

/// <summary>The rewards for a range of ranks, from the best to the worst.</summary>
public sealed class EventRewardItemInfo
{
    public int upper_rank;
    public int floor_rank;
    public List<EventRewardDetailsInfo>? reward;
}
