/*
 * Supplies NetworkManagerBase with the backend's limits, tags, error prefix and log output, and
 * gives access to the instance.
 */
namespace NimbaNetwork;

/// <summary>Carries the backend client's requests and logs each of them.</summary>
public sealed class NetworkManager()
    : NetworkManagerBase(NetworkConst.MaxConnectionPerServer, NetworkConst.RequestTimeout, NetworkConst.ConnectionTimeout)
{
    private static readonly RunLocal<NetworkManager> instance = new(() => new());

    public static NetworkManager Instance => instance.Value;

    protected override string TransportErrorPrefix => "Request Finished with Error! ";

    /// <summary>
    /// The running id is enough to keep tags apart within one manager.
    /// </summary>
    protected override string Tag(HttpMethod method, long id) => $"{id}";

    protected override void Trace(string line)
    {
        // Checked first to spare the work of Secrets.ForLog when logging is off.
        if (Log.Enabled)
            Log.Info(Secrets.ForLog(line));
    }
}
