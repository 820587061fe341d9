using NimbaNetwork;

namespace NimbaClient;

/// <summary>The best players, those around this one, and this one's rank.</summary>
public sealed class LeaderBoardAPIOutput : NimbaAPIOutput
{
    public List<LeaderBoardTopListInfo>? top_list;
    public List<LeaderBoardTopListInfo>? nearby_list;
    public int user_rank;
    public int total_player_count;
}
