namespace GameUtil;

/// <summary>A handler was added to or removed from a message whose handlers have another signature.</summary>
public class ListenerException(string message) : Exception(message);
