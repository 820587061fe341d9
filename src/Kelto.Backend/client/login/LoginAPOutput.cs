using NimbaNetwork;

namespace NimbaClient;

/// <summary>The user, the remote configuration and the server's time.</summary>
public sealed class LoginAPOutput : NimbaAPIOutput
{
    public NimbaUser? user;
    public NimbaRemoteConfig? remote_config;
    public long utc_time;
}
