namespace NimbaMessageBus;

/// <summary>Registers two receivers with which a native host can try the message bus.</summary>
public sealed class MessageConnectTest : Component
{
    protected override void OnCreated()
    {
        var bus = MessageConnectClient.Instance;
        bus.ConnectWithCClient();
        bus.AddMessageReceiver("GetNumber", message =>
        {
            Log.Info("GetNumber" + message);
            return null;
        });
        bus.AddMessageReceiver("GetStringTest", message =>
        {
            var answer = "GetStringTest:" + message;
            Log.Info(answer);
            return answer;
        });
    }
}
