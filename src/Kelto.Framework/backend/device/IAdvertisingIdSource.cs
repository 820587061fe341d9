namespace NimbaDeviceInfo;

/// <summary>The host's advertising identifier.</summary>
public interface IAdvertisingIdSource
{
    delegate void Answer(string id, bool trackingEnabled, string? error);

    /// <summary>False when the request cannot be made; otherwise the answer comes later, on the main thread.</summary>
    bool Request(Answer answer);
}
