namespace NimbaClient;

/// <summary>Claims the coins for a watched video.</summary>
public sealed class WatchVideoAPIOperation() : UserOperation(Post, "/bonus/video_bonus/");
