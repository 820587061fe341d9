namespace NimbaClient;

/// <summary>Asks which game event is running.</summary>
public sealed class EventFeedsAPIOperation() : UserOperation(Get, "/vlo/game_event/event_feeds/");
