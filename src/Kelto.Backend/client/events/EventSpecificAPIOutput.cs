namespace NimbaClient;

/// <summary>The game event that was asked for.</summary>
public sealed class EventSpecificAPIOutput : EventCurrentEventInfo;
