/*
 * Turns calls from the ads layer into records and hands them to the shared send controller. The
 * Track methods fill in what is particular to their event, some starting from Placement, and Queue
 * then stamps the name, format and timings. TrackAdSDKLaunchEvent should come first, because the
 * interval in later records is measured from the moment it stores.
 */
namespace VexEventSystem;

/// <summary>The stream of the ads layer's own work: requests, fills and attempts to play.</summary>
public sealed class VexAdSDKInternalEventHandler()
    : VexEventHandler<VexAdSDKInternalEventModel>(new VexAdSDKInternalEventSender(), triggerCount: 6)
{
    /// <summary>
    /// In seconds on the Time.Real clock. It is 0 until a launch is tracked, and until then
    /// intervals count from that clock's zero.
    /// </summary>
    private double mGameTimeWhenSDKLaunched;

    public void TrackAdSDKLaunchEvent(string? adConfig)
    {
        // Set before queuing, so that the launch record's own interval is close to 0 ms.
        mGameTimeWhenSDKLaunched = Time.Real;
        Queue(VexEventAdSDKInternalEventEnum.launch, null, new() { ad_config = adConfig });
    }

    public void TrackAdEvent(VexEventAdSDKInternalEventEnum adEvent, VexAdFormatNameEnum format, VexEventAdPlatformEnum platform,
        string? placementKey, string? placementId, int placementOrder, bool receivedReward, string? msg)
    {
        var record = Placement(platform, placementKey, placementId, placementOrder);
        record.received_reward = receivedReward;
        record.error_message = msg;
        Queue(adEvent, format, record);
    }

    public void TrackAdFillEvent(VexAdFormatNameEnum format, VexEventAdPlatformEnum platform, string? placementKey,
        string? placementId, int placementOrder, int fillCountSinceLaunch, int fillCountInPlatformSinceLaunch)
    {
        // The caller keeps both fill counts; they are only copied here.
        var record = Placement(platform, placementKey, placementId, placementOrder);
        record.fillth_since_launch = fillCountSinceLaunch;
        record.fillth_in_platform_since_launch = fillCountInPlatformSinceLaunch;
        Queue(VexEventAdSDKInternalEventEnum.fill, format, record);
    }

    public void TrackMediationEvent(VexEventAdSDKInternalEventEnum adEvent, VexAdFormatNameEnum format) =>
        Queue(adEvent, format, new());

    public void TrackAdSDKAdStatus(bool isReady, VexAdFormatNameEnum format, string? place, string? topReadyPlacementId) =>
        Queue(isReady ? VexEventAdSDKInternalEventEnum.ready : VexEventAdSDKInternalEventEnum.not_ready, format,
            new() { place = place, top_ready_placement_id = topReadyPlacementId });

    public void TrackTryPlay(VexAdFormatNameEnum format, string? place, string? result) =>
        Queue(VexEventAdSDKInternalEventEnum.try_play, format, new() { place = place, try_play_result = result });

    public void TrackScan(VexAdFormatNameEnum format, string? requestIds) =>
        Queue(VexEventAdSDKInternalEventEnum.scan, format, new() { request_ids = requestIds });

    /// <summary>
    /// Returns a fresh record at each call, so the callers can add their own fields without
    /// touching one already queued.
    /// </summary>
    private static VexAdSDKInternalEventModel Placement(VexEventAdPlatformEnum platform, string? key, string? id, int order) =>
        new() { ad_platform = platform.ToString(), placement_key = key, placement_id = id, placement_order = order };

    /// <summary>
    /// Enum member names are the uploaded text, so renaming a member changes the data. A null
    /// format, as at launch, leaves ad_format null.
    /// </summary>
    private void Queue(VexEventAdSDKInternalEventEnum name, VexAdFormatNameEnum? format, VexAdSDKInternalEventModel record)
    {
        record.event_name = name.ToString();
        record.ad_format = format?.ToString();
        // Seconds become whole milliseconds: launched at 12.5 and now at 14.25 gives 1750.
        record.ms_interval_since_sdk_launch = (long)Math.Round((Time.Real - mGameTimeWhenSDKLaunched) * 1000);
        record.retention_time = VexEventTracker.Instance.MiliSecondsSinceFirstLaunch;
        mSenderController.AddNewRecord(record);
    }

    private sealed class VexAdSDKInternalEventSender
        : CollectorSender<VexAdSDKInternalEventOperation, VexAdSDKInternalEventInput, VexAdSDKInternalEventOutput>;
}
