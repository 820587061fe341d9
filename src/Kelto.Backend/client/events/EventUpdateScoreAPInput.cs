using NimbaNetwork;

namespace NimbaClient;

/// <summary>A score, as a number and its unit.</summary>
public sealed class EventUpdateScoreAPInput : NimbaAPIInput
{
    public string? event_id;
    public string? score_number_part;
    public string? score_unit_part;
    public string? sub_event_id;
}
