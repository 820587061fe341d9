namespace GameUtil;

/// <summary>A value was asked of a message whose handlers have another signature.</summary>
public class BroadcastException(string message) : Exception(message);
