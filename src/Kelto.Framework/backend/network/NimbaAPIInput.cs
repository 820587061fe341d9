namespace NimbaNetwork;

/// <summary>The members that every request body carries.</summary>
public abstract class NimbaAPIInput
{
    public string? client_name => NimbaAPIBaseHelper.nimba_client_name;
    public string client_version => App.Version;
    public long timestamp => (long)Math.Round((Time.UtcNow - DateTime.UnixEpoch).TotalMilliseconds);
}
