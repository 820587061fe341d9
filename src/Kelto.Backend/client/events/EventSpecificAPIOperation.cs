namespace NimbaClient;

/// <summary>Asks for one game event.</summary>
public sealed class EventSpecificAPIOperation() : UserOperation(Get, "/vlo/game_event/specific_event/")
{
    public void ConfigLeaderBoardPath(string? event_id) => AddQuery("event_id", event_id ?? "");
}
