using NimbaNetwork;

namespace NimbaClient;

/// <summary>The player's record after a score was reported.</summary>
public sealed class EventUpdateScoreAPIOutput : NimbaAPIOutput
{
    public bool is_new_high_score;
    public EventUserRecordInfo? user_record;
}
