namespace VexEventSystem;

/// <summary>Sends one fixed event per button through a tracker that somebody else has started.</summary>
public sealed partial class VexEventTest : Component
{
    const string PlacementKey = "test_placement_key";
    const string PlacementId = "test_placement_id";

    static VexEventTracker Tracker => VexEventTracker.Instance;

    // The launch button sends nothing: launches are the tracker's own to report.
    protected override void OnCreated()
    {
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

    static void onTestNativeAdImpression() => TrackAd(VexMonetizationEventEnum.ad_imp);
    static void onTestNativeAdClick() => TrackAd(VexMonetizationEventEnum.ad_click);
    static void onTestVideoImpression() => TrackAd(VexMonetizationEventEnum.video_imp);
    static void onTestInterstitialImpression() => TrackAd(VexMonetizationEventEnum.interstitial_imp);
    static void onTestBehaviorEvent1() => TrackBehavior();
    static void onTestBehaviorEvent2() => TrackBehavior();
    static void onTestAdSDKLaunch() => Tracker.TrackAdSDKLaunchEvent();
    static void onTestAdSDKRequest() => TrackInternal(VexEventAdSDKInternalEventEnum.request);
    static void onTestAdSDKFillSuccess() => TrackInternal(VexEventAdSDKInternalEventEnum.fill);
    static void onTestAdSDKFillFailed() => TrackInternal(VexEventAdSDKInternalEventEnum.fill_failed);
    static void onTestAdSDKImpression() => TrackInternal(VexEventAdSDKInternalEventEnum.impression);
    static void onTestAdSDKClick() => TrackInternal(VexEventAdSDKInternalEventEnum.click);
    static void onTestAdSDKMediationRequest() => TrackMediation(VexEventAdSDKInternalEventEnum.mediation_request);
    static void onTestAdSDKMediationFill() => TrackMediation(VexEventAdSDKInternalEventEnum.mediation_fill);

    static void TrackAd(VexMonetizationEventEnum adEvent) =>
        Tracker.TrackAdEvent(adEvent, VexEventAdPlatformEnum.admob, PlacementKey, PlacementId, "test_scenario",
            receivedReward: true);

    static void TrackBehavior() => Tracker.TrackBehaviorEvent(new() { event_name = VexEventLoggerId.APP_LAUNCH });

    static void TrackInternal(VexEventAdSDKInternalEventEnum adEvent) => Tracker.TrackAdSDKInternalEvent(
        adEvent, VexAdFormatNameEnum.video, VexEventAdPlatformEnum.admob, PlacementKey, PlacementId,
        placement_order: 0, receivedReward: true, msg: null);

    static void TrackMediation(VexEventAdSDKInternalEventEnum adEvent) =>
        Tracker.TrackAdSDKMediationEvent(adEvent, VexAdFormatNameEnum.video);
}
