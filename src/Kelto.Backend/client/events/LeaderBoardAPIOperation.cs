/*
 * Builds the GET request for an event's ranking, with the ids going into the query through
 * ConfigLeaderBoardPath.
 */
namespace NimbaClient;

/// <summary>Asks for a game event's leaderboard.</summary>
public sealed class LeaderBoardAPIOperation() : UserOperation(Get, "/vlo/game_event/leader_board/")
{
    public void ConfigLeaderBoardPath(string? event_id, string? sub_event_id)
    {
        // A null event_id still goes out, as an empty value, whereas a null sub_event_id adds no
        // parameter.
        AddQuery("event_id", event_id ?? "");
        if (sub_event_id is not null)
            AddQuery("sub_event_id", sub_event_id);
    }
}
