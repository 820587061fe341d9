namespace VexEventSystem;

/// <summary>What the three streams share: a queue with its sender, and the count that starts an upload.</summary>
public abstract class VexEventHandler<T>(VexEventsSender sender, int triggerCount) : IVexEventStream where T : VexEventModel
{
    protected VexEventsSendController<T> mSenderController { get; } = new(sender) { EventSendingTriggerCount = triggerCount };

    public int Events_Sending_Trigger_Count => mSenderController.EventSendingTriggerCount;

    public void SubmitRecords() => mSenderController.SendCurrentEvents(saveBeforeSending: false);

    public void AppEnterBackground() => mSenderController.HandleAppEnterBackground();

    public void ConfigSendingInterval(int count)
    {
        if (count > 0)
            mSenderController.EventSendingTriggerCount = count;
    }
}
