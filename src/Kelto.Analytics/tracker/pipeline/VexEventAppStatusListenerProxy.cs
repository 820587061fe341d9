namespace VexEventSystem;

/// <summary>For a native host that reports foreground and background itself: passes both on to a scheduler.</summary>
public sealed class VexEventAppStatusListenerProxy(VexEventsSendingScheduler? _sendingScheduler = null)
{
    public const string BridgeInterface = "com.morvane.bridge.androidfoundationhelper.AppFrontBackHelper$OnAppStatusListener";

    public void onFront() => _sendingScheduler?.AppEnterForeground();

    public void onBack() => _sendingScheduler?.AppEnterBackground();
}
