/*
 * Forwards each call unchanged to the method of the same class that does the work. No check is
 * made here: whether an event is kept depends on the target, which tests that the tracker has
 * started and, for the internal stream, that the switch is on. A changed signature in a target has
 * to be matched here.
 */
namespace VexEventSystem;

// The ads layer reaches the tracker through these alone.
public partial class VexEventTracker
{
    /// <summary>
    /// Takes effect only after InitVexEvent, because the version is written into CommonData, which
    /// is null until then.
    /// </summary>
    public void OnlyMonetizationAdsInternalCall_ConfigSDKVersion(string version) => ConfigSDKVersion(version);

    /// <summary>
    /// Must be called with true before any internal event is tracked, since events that meet a
    /// closed stream are not replayed.
    /// </summary>
    public void OnlyMonetizationAdsInternalCall_SetAdInternalEventEnable(bool enable) => SetAdInternalEventEnable(enable);

    public void OnlyMonetizationAdsInternalCall_TrackAdEvent(VexMonetizationEventEnum adEvent, VexEventAdPlatformEnum adPlatform,
        string? placementKey, string? placementId, string? scenario, bool receivedReward) =>
        TrackAdEvent(adEvent, adPlatform, placementKey, placementId, scenario, receivedReward);

    public void OnlyMonetizationAdsInternalCall_TrackAdSDKLaunchEvent() => TrackAdSDKLaunchEvent();

    /// <summary>
    /// Here msg comes before receivedReward, while TrackAdSDKInternalEvent takes them the other way
    /// round; the call below swaps them back.
    /// </summary>
    public void OnlyMonetizationAdsInternalCall_TrackAdSDKInternalEvent(VexEventAdSDKInternalEventEnum adEvent,
        VexAdFormatNameEnum ad_format, VexEventAdPlatformEnum ad_platform, string? placement_key, string? placement_id,
        int placement_order, string? msg, bool receivedReward) => TrackAdSDKInternalEvent(
            adEvent, ad_format, ad_platform, placement_key, placement_id, placement_order, receivedReward, msg);

    /// <summary>
    /// The last three arguments are all int, so the compiler would not notice if they changed
    /// places; keep the order the same on both sides.
    /// </summary>
    public void OnlyMonetizationAdsInternalCall_TrackAdSDKInternalFillEvent(VexAdFormatNameEnum ad_format,
        VexEventAdPlatformEnum ad_platform, string? placement_key, string? placement_id, int placement_order,
        int fillCountSinceLaunch, int fillCountInPlatformSinceLaunch) => TrackAdSDKInternalFillEvent(
            ad_format, ad_platform, placement_key, placement_id, placement_order, fillCountSinceLaunch,
            fillCountInPlatformSinceLaunch);

    public void OnlyMonetizationAdsInternalCall_TrackAdSDKMediationEvent(
        VexEventAdSDKInternalEventEnum adEvent, VexAdFormatNameEnum ad_format) => TrackAdSDKMediationEvent(adEvent, ad_format);

    public void OnlyMonetizationAdsInternalCall_TrackAdSDKAdStatus(
        bool isReady, VexAdFormatNameEnum ad_format, string? place, string? top_ready_placement_id) =>
        TrackAdSDKAdStatus(isReady, ad_format, place, top_ready_placement_id);

    public void OnlyMonetizationAdsInternalCall_TrackTryPlay(VexAdFormatNameEnum ad_format, string? place, string? result) =>
        TrackTryPlay(ad_format, place, result);

    public void OnlyMonetizationAdsInternalCall_TrackScan(VexAdFormatNameEnum ad_format, string? request_ids) =>
        TrackScan(ad_format, request_ids);
}
