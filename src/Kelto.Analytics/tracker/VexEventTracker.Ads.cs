/*
 * Routes ad events to one of two streams. TrackAdEvent feeds the monetization handler as soon as
 * the tracker has started, whereas the other tracking methods go through OpenAdStream, which also
 * needs the internal switch to be on. While that property is null their events are dropped, not
 * kept for later. The switch and the ad config are plain fields, so both can be set before
 * InitVexEvent.
 */
namespace VexEventSystem;

public partial class VexEventTracker
{
    private string? mAdConfig;
    private bool mISAdInternalEventEnabled;

    // The ads layer opens its own stream for a sampled share of players only.
    private VexAdSDKInternalEventHandler? OpenAdStream => mCheckConfig() && mISAdInternalEventEnabled ? mAdSDKInternalEventHandler : null;

    public void SetAdInternalEventEnable(bool enable) => mISAdInternalEventEnabled = enable;

    /// <summary>
    /// Only stores the text; TrackAdSDKLaunchEvent reads it when called, so a config set after that
    /// call misses the launch event.
    /// </summary>
    public void ConfigAdConfig(string? ad_config) => mAdConfig = ad_config;

    public void TrackAdEvent(VexMonetizationEventEnum adEvent, VexEventAdPlatformEnum adPlatform,
        string? placementKey, string? placementId, string? scenario, bool receivedReward)
    {
        // The internal switch is not asked here, so these events flow even for players whose ads
        // stream is closed.
        if (mCheckConfig())
            mMonetizationEventHandler.TrackAdEvent(adEvent, adPlatform, placementKey, placementId, scenario, receivedReward);
    }

    public void TrackAdSDKLaunchEvent() => OpenAdStream?.TrackAdSDKLaunchEvent(mAdConfig);

    /// <summary>
    /// The null-conditional call skips the whole expression when the stream is closed, so a caller
    /// needs no check of its own.
    /// </summary>
    public void TrackAdSDKInternalEvent(VexEventAdSDKInternalEventEnum adEvent, VexAdFormatNameEnum ad_format,
        VexEventAdPlatformEnum ad_platform, string? placement_key, string? placement_id, int placement_order,
        bool receivedReward, string? msg) => OpenAdStream?.TrackAdEvent(
            adEvent, ad_format, ad_platform, placement_key, placement_id, placement_order, receivedReward, msg);

    public void TrackAdSDKInternalFillEvent(VexAdFormatNameEnum ad_format, VexEventAdPlatformEnum ad_platform,
        string? placement_key, string? placement_id, int placement_order, int fillCountSinceLaunch,
        int fillCountInPlatformSinceLaunch) => OpenAdStream?.TrackAdFillEvent(
            ad_format, ad_platform, placement_key, placement_id, placement_order, fillCountSinceLaunch,
            fillCountInPlatformSinceLaunch);

    public void TrackAdSDKMediationEvent(VexEventAdSDKInternalEventEnum adEvent, VexAdFormatNameEnum ad_format) =>
        OpenAdStream?.TrackMediationEvent(adEvent, ad_format);

    public void TrackAdSDKAdStatus(bool isReady, VexAdFormatNameEnum ad_format, string? place, string? top_ready_placement_id) =>
        OpenAdStream?.TrackAdSDKAdStatus(isReady, ad_format, place, top_ready_placement_id);

    public void TrackTryPlay(VexAdFormatNameEnum ad_format, string? place, string? result) =>
        OpenAdStream?.TrackTryPlay(ad_format, place, result);

    public void TrackScan(VexAdFormatNameEnum ad_format, string? request_ids) => OpenAdStream?.TrackScan(ad_format, request_ids);
}
