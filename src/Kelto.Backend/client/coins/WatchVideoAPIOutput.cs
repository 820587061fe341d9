using NimbaNetwork;

namespace NimbaClient;

/// <summary>The coins paid for a video, or why the backend refused.</summary>
public sealed class WatchVideoAPIOutput : NimbaAPIOutput
{
    public NimbaUser? user;
    public int reward;
    public int error_code;
    public string? error_msg;
}
