/*
 * YqGameCompaignManager.Join fills this from the feed's current event and keeps the leaderboard
 * reply itself, not a copy.
 */
namespace NimbaClient;

/// <summary>The running campaign with its leaderboard.</summary>
public sealed class YqGameCompaignModel
{
    public string? event_id;
    public long start_timestamp;
    public long deadline_timestamp;
    public string? title;
    public string? desc;
    public EventCurrentEventConfigInfo? config;
    public LeaderBoardAPIOutput? leaderBoardOutput;
}
