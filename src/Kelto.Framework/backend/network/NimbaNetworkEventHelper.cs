namespace NimbaNetwork;

/// <summary>Reports the result of each backend request to an optional sink.</summary>
public sealed class NimbaNetworkEventHelper : Singleton<NimbaNetworkEventHelper>
{
    public NetworkEventLogger? EventLogger { get; set; }

    public void logNetworkRequest(string? requestName, string result)
    {
        if (!string.IsNullOrEmpty(requestName))
            EventLogger?.Invoke("network_request", "result", $"{requestName}-{result}");
    }
}
