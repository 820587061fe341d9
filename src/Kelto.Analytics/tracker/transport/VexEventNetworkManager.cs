using NimbaNetwork;
using static VexEventSystem.VexEventNetworkConst;

namespace VexEventSystem;

/// <summary>Carries the tracker's uploads.</summary>
public sealed class VexEventNetworkManager : NetworkManagerBase
{
    private static readonly RunLocal<VexEventNetworkManager> instance = new(() => new());

    private VexEventNetworkManager() : base(MaxConnectionPerServer, RequestTimeout, ConnectionTimeout) =>
        ConfigHTTPHeader(new() { ["Content-Type"] = "application/json" });

    public static VexEventNetworkManager Instance => instance.Value;

    /// <summary>Gives each upload under way a last moment to finish as the run ends.</summary>
    public void Settle(TimeSpan limit)
    {
        foreach (var upload in Pending)
            upload.Settle(limit);
    }

    // The time alone would not do: all three streams upload within one millisecond at a pause.
    protected override string Tag(HttpMethod method, long id) =>
        $"{(method == HttpMethod.Post ? "postid_" : "getid_")}{VexEventBaseData.Now}_{id}";
}
