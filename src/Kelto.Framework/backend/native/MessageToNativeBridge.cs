namespace NimbaMessageBus;

/// <summary>Sends messages to the native host. Only iOS builds have one.</summary>
public static class MessageToNativeBridge
{
    public static string? SendMessageToNative(string messageName, string? info)
    {
        Log.Info($"Messages to a native host are not supported on this platform: {messageName} {info}");
        return null;
    }
}
