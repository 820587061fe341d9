/*
 * Builds launch and ad records and gives them to the shared send controller. Its trigger count
 * starts at 1, against 4 and 6 in the other streams, and ConfigSendingInterval can replace it with
 * another positive count.
 */
namespace VexEventSystem;

/// <summary>The stream of launches and of ad impressions and clicks.</summary>
public sealed class VexMonetizationEventHandler()
    : VexEventHandler<VexMonetizationEventModel>(new VexMonetizationEventSender(), triggerCount: 1)
{
    public void TrackAppFirstLaunchEvent() => mSenderController.AddNewRecord(new() { event_name = "first_launch" });

    public void TrackAppSessionLaunchEvent() => mSenderController.AddNewRecord(new() { event_name = "launch" });

    /// <summary>
    /// The enum member names are uploaded as text, so ad_imp arrives as "ad_imp" and renaming a
    /// member changes the data.
    /// </summary>
    public void TrackAdEvent(VexMonetizationEventEnum adEvent, VexEventAdPlatformEnum adPlatform,
        string? placementKey, string? placementId, string? scenario, bool receivedReward) => mSenderController.AddNewRecord(new()
        {
            event_name = adEvent.ToString(),
            ad_platform = adPlatform.ToString(),
            placement_key = placementKey,
            placement_id = placementId,
            place = scenario,
            received_reward = receivedReward,
        });

    private sealed class VexMonetizationEventSender
        : CollectorSender<VexMonetizationEventOperation, VexMonetizationEventInput, VexMonetizationEventOutput>;
}
