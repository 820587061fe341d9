using NimbaNetwork;

namespace NimbaMessageBus;

public delegate string? MessageReceiverDelegate(string? message);

/// <summary>Hands the native host's messages to the receiver registered under their name.</summary>
public sealed class MessageConnectClient : Singleton<MessageConnectClient>
{
    /// <summary>The answer of a receiver that has dealt with a push.</summary>
    public const string Complete = "complete";

    private readonly Dictionary<string, MessageReceiverDelegate> messageReceivers = [];

    /// <summary>The native host's entry.</summary>
    public static string? CallbackFromCClient(string? name, string? message)
    {
        Log.Info($"iOS Send Message name:{name} message:{Secrets.Mask(message)}");
        return string.IsNullOrEmpty(name) ? null : Instance.messageReceivers.GetValueOrDefault(name)?.Invoke(message);
    }

    public void ConnectWithCClient() => Log.Info("Connecting to a native host is not supported on this platform");

    public void AddMessageReceiver(string? messageName, MessageReceiverDelegate? action)
    {
        if (string.IsNullOrEmpty(messageName) || action is null)
            return;
        if (!messageReceivers.TryAdd(messageName, action))
            Log.Error("Error Same MessageName:" + messageName);
    }

    public void RemoveMessageReceiver(string messageName) => messageReceivers.Remove(messageName);
}
