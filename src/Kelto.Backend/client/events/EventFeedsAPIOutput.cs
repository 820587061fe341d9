using NimbaNetwork;

namespace NimbaClient;

/// <summary>The running game event, if there is one.</summary>
public sealed class EventFeedsAPIOutput : NimbaAPIOutput
{
    public EventCurrentEventInfo? current_event;
}
