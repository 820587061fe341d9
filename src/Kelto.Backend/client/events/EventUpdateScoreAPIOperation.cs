namespace NimbaClient;

/// <summary>Reports a score in a game event.</summary>
public sealed class EventUpdateScoreAPIOperation() : UserOperation(Post, "/vlo/game_event/update_score/");
