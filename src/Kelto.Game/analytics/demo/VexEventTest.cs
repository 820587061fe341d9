/*
 * Connects each test button but the launch one to a handler that sends an event with fixed values.
 * The handlers go through four small helpers, one per kind of tracker call, which supply the
 * shared placement, platform and format, so a handler names only its event. The tracker has to be
 * running before a button is pressed; VexEventTestScene sees to that by starting the game setup
 * and enabling the internal ad events.
 */
namespace VexEventSystem;

/// <summary>Sends one fixed event per button through a tracker that somebody else has started.</summary>
public sealed partial class VexEventTest : Component
{
    /// <summary>
    /// Sent with both monetization and internal ad events, so test traffic can be recognised by
    /// this key in either stream.
    /// </summary>
    private const string PlacementKey = "test_placement_key";
    private const string PlacementId = "test_placement_id";

    private static VexEventTracker Tracker => VexEventTracker.Instance;

    // The launch button sends nothing: launches are the tracker's own to report.
    protected override void OnCreated()
    {
        // Subscribing here relies on Build having filled the button fields already.
        NativeAdImpressionButton.Clicked += onTestNativeAdImpression;
        NativeAdClickButton.Clicked += onTestNativeAdClick;
        VideoIMPButton.Clicked += onTestVideoImpression;
        InterstitialIMPButton.Clicked += onTestInterstitialImpression;
        Behavior1Button.Clicked += onTestBehaviorEvent1;
        Behavior2Button.Clicked += onTestBehaviorEvent2;
        AdSDKLaunchButton.Clicked += onTestAdSDKLaunch;
        AdSDKRequestButton.Clicked += onTestAdSDKRequest;
        AdSDKFillButton.Clicked += onTestAdSDKFillSuccess;
        AdSDKFillFailedButton.Clicked += onTestAdSDKFillFailed;
        AdSDKImpressionButton.Clicked += onTestAdSDKImpression;
        AdSDKClickButton.Clicked += onTestAdSDKClick;
        AdSDKMediationRequestButton.Clicked += onTestAdSDKMediationRequest;
        AdSDKMediationFillButton.Clicked += onTestAdSDKMediationFill;
    }

    private static void onTestNativeAdImpression() => TrackAd(VexMonetizationEventEnum.ad_imp);
    private static void onTestNativeAdClick() => TrackAd(VexMonetizationEventEnum.ad_click);
    private static void onTestVideoImpression() => TrackAd(VexMonetizationEventEnum.video_imp);
    private static void onTestInterstitialImpression() => TrackAd(VexMonetizationEventEnum.interstitial_imp);
    private static void onTestBehaviorEvent1() => TrackBehavior();
    /// <summary>
    /// Sends the same event as the first behaviour button, so pressing both gives two equal events
    /// in the queue.
    /// </summary>
    private static void onTestBehaviorEvent2() => TrackBehavior();
    /// <summary>
    /// The launch event has its own tracker method without arguments, so it does not pass through
    /// TrackInternal.
    /// </summary>
    private static void onTestAdSDKLaunch() => Tracker.TrackAdSDKLaunchEvent();
    private static void onTestAdSDKRequest() => TrackInternal(VexEventAdSDKInternalEventEnum.request);
    private static void onTestAdSDKFillSuccess() => TrackInternal(VexEventAdSDKInternalEventEnum.fill);
    private static void onTestAdSDKFillFailed() => TrackInternal(VexEventAdSDKInternalEventEnum.fill_failed);
    private static void onTestAdSDKImpression() => TrackInternal(VexEventAdSDKInternalEventEnum.impression);
    private static void onTestAdSDKClick() => TrackInternal(VexEventAdSDKInternalEventEnum.click);
    private static void onTestAdSDKMediationRequest() => TrackMediation(VexEventAdSDKInternalEventEnum.mediation_request);
    private static void onTestAdSDKMediationFill() => TrackMediation(VexEventAdSDKInternalEventEnum.mediation_fill);

    /// <summary>
    /// Every ad event is sent as a rewarded one on the same platform, including clicks and native
    /// impressions; only the event kind differs.
    /// </summary>
    private static void TrackAd(VexMonetizationEventEnum adEvent) =>
        Tracker.TrackAdEvent(adEvent, VexEventAdPlatformEnum.admob, PlacementKey, PlacementId, "test_scenario",
            receivedReward: true);

    /// <summary>
    /// Hands the tracker a bare model with just a name, so the cash, level and play time fields
    /// that KeltoVexBehaviorTrackHelper fills in keep their initial values.
    /// </summary>
    private static void TrackBehavior() => Tracker.TrackBehaviorEvent(new() { event_name = VexEventLoggerId.APP_LAUNCH });

    /// <summary>
    /// Describes a single placement, so it carries a key, an id and an order; a failed fill is sent
    /// with the same values and no message.
    /// </summary>
    private static void TrackInternal(VexEventAdSDKInternalEventEnum adEvent) => Tracker.TrackAdSDKInternalEvent(
        adEvent, VexAdFormatNameEnum.video, VexEventAdPlatformEnum.admob, PlacementKey, PlacementId,
        placement_order: 0, receivedReward: true, msg: null);

    /// <summary>
    /// Mediation events concern a format as a whole, so no platform or placement is passed.
    /// </summary>
    private static void TrackMediation(VexEventAdSDKInternalEventEnum adEvent) =>
        Tracker.TrackAdSDKMediationEvent(adEvent, VexAdFormatNameEnum.video);
}
