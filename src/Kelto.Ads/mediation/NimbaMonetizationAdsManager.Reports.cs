/*
 * Takes the reports that ad adapters send over an ad's life, from request and load to start,
 * impression, click, close and destroy. Each report is written to the debug log first and then
 * goes on to some of three receivers: the event tracker, the work dispatcher and the subscribers
 * of the manager's events. The status, playing flags and place names are shared with the show code
 * of the same class, which raises a flag when a show begins; a close report or a failed start
 * lowers it here. Adapters name no placement key, so the global key is used wherever one is
 * needed.
 */
using NimbaAdsHelper;
using NimbaAdsPlatform;
using static VexEventSystem.MonetizationAdsEnumToVexEventHelper;
using AdEvent = VexEventSystem.VexMonetizationEventEnum;
using InternalEvent = VexEventSystem.VexEventAdSDKInternalEventEnum;

namespace NimbaMonetizationAds;

public partial class NimbaMonetizationAdsManager : INimbaMonetizationAdsManager
{
    private const AdsPlacementKey Global = AdsPlacementKey.global;

    /// <summary>
    /// Native ads have no entry, so their impressions and clicks are tracked as internal events but
    /// not through TrackAd.
    /// </summary>
    private static readonly Dictionary<AdsFormat, (AdEvent Impression, AdEvent Click)> adEvents = new()
    {
        [AdsFormat.video] = (AdEvent.video_imp, AdEvent.video_click),
        [AdsFormat.interstitials] = (AdEvent.interstitial_imp, AdEvent.interstitial_click),
        [AdsFormat.banner] = (AdEvent.banner_imp, AdEvent.banner_click),
    };

    /// <summary>
    /// Fills are counted over all formats for the life of this object. Fills from unity, unity and
    /// admob give totals 1, 2, 3 and network counts 1, 2, 1.
    /// </summary>
    private readonly Dictionary<AdsPlatform, int> mPlatformsFillCount = [];
    private int mTotalFillCount;

    public void monetizationAdsDidRequest(AdsFormat adsFormat, AdsPlatform platform, string placementId)
    {
        DebugLog.DidRequest(adsFormat, platform, placementId);
        TrackInternal(InternalEvent.request, adsFormat, platform, placementId);
        mWorkDispatcher.OnRequestBegin(adsFormat, platform, placementId);
    }

    public void monetizationAdsLoaded(AdsFormat adsFormat, AdsPlatform platform, string placementId)
    {
        DebugLog.DidResponse(adsFormat, platform, placementId, null);
        // Both counts go up before the event is sent, so the numbers it carries include this fill.
        mTotalFillCount++;
        mPlatformsFillCount[platform] = mPlatformsFillCount.SafeGetValue(platform) + 1;
        Tracker.OnlyMonetizationAdsInternalCall_TrackAdSDKInternalFillEvent(
            ConvertAdFormat(adsFormat), ConvertPlatform(platform), Global.ToString(), placementId,
            OrderOf(adsFormat, placementId), mTotalFillCount, mPlatformsFillCount[platform]);
        mWorkDispatcher.OnRequestFinished(adsFormat, Global, platform, placementId, success: true);
        // The status is computed from the dispatcher's cache, so the dispatcher has to hear of the
        // load first.
        mUpdateMonetizationAdsStatus(adsFormat, Global);
    }

    public void monetizationAdsDidLoadFailed(AdsFormat adsFormat, AdsPlatform platform, string placementId, string error)
    {
        DebugLog.DidResponse(adsFormat, platform, placementId, error);
        TrackInternal(InternalEvent.fill_failed, adsFormat, platform, placementId, error);
        mWorkDispatcher.OnRequestFinished(adsFormat, Global, platform, placementId, success: false);
    }

    public void monetizationAdsWillStart(AdsFormat adsFormat, AdsPlatform platform, string placementId, string? error)
    {
        DebugLog.DidShow(adsFormat, platform, placementId, error);
        TrackInternal(InternalEvent.will_play, adsFormat, platform, placementId, error);
        MonetizationAdsWillStartPlaying?.Invoke(adsFormat, platform, Global, placementId, error);
        mUpdateMonetizationAdsStatus(adsFormat, Global);
        // A null or empty error means that the ad started. After a failed start the flag comes
        // down at once, so the next show need not wait out the guard time.
        if (!string.IsNullOrEmpty(error))
            mIsPlaying[adsFormat] = false;
        mWorkDispatcher.OnMonetizationAdsWillStart(adsFormat, platform, placementId, error);
    }

    public void monetizationAdsDidImpression(AdsFormat adsFormat, AdsPlatform platform, string placementId, bool receivedReward)
    {
        DebugLog.DidImpression(adsFormat, platform, placementId);
        TrackInternal(InternalEvent.impression, adsFormat, platform, placementId, rewarded: receivedReward);
        if (adEvents.TryGetValue(adsFormat, out var events))
            TrackAd(events.Impression, adsFormat, platform, placementId, receivedReward);
        MonetizationAdsDidImpression?.Invoke(adsFormat, platform, Global, placementId);
    }

    public void monetizationAdsClosedWithReward(
        AdsFormat adsFormat, AdsPlatform platform, string placementId, bool receivedReward)
    {
        DebugLog.DidClose(adsFormat, platform, placementId, receivedReward);
        TrackInternal(InternalEvent.close, adsFormat, platform, placementId, receivedReward ? "has reward" : "no reward");
        MonetizationAdsDidFinished?.Invoke(adsFormat, platform, Global, placementId, receivedReward);
        // Subscribers run before the flag comes down, so a show requested from inside the finished
        // event can still be refused as overlapping this one.
        mIsPlaying[adsFormat] = false;
        mWorkDispatcher.OnMonetizationAdsClose(adsFormat);
    }

    public void monetizationAdsDidClick(AdsFormat adsFormat, AdsPlatform platform, string placementId)
    {
        DebugLog.DidClick(adsFormat, platform, placementId);
        TrackInternal(InternalEvent.click, adsFormat, platform, placementId);
        if (adEvents.TryGetValue(adsFormat, out var events))
            TrackAd(events.Click, adsFormat, platform, placementId, rewarded: true);
        MonetizationAdsDidClick?.Invoke(adsFormat, platform, Global, placementId);
    }

    public void monetizationAdsDidDestroy(AdsFormat adsFormat, AdsPlatform platform, string placementId, string message)
    {
        DebugLog.DidDestroy(adsFormat, platform, placementId, message);
        mWorkDispatcher.OnMoetizationAdsDestroy(adsFormat);
    }

    private int OrderOf(AdsFormat adsFormat, string placementId) =>
        mCurrentRequestStrategy.GetPlacementIdOrder(adsFormat, Global, placementId);

    /// <summary>
    /// The rewarded argument stays true except for impressions, which pass the real value; a close
    /// puts its reward into the message instead.
    /// </summary>
    private void TrackInternal(
        InternalEvent adEvent, AdsFormat format, AdsPlatform platform, string id, string? message = null, bool rewarded = true) =>
        Tracker.OnlyMonetizationAdsInternalCall_TrackAdSDKInternalEvent(
            adEvent, ConvertAdFormat(format), ConvertPlatform(platform), Global.ToString(), id, OrderOf(format, id), message,
            rewarded);

    /// <summary>
    /// Adapters do not report a place, so it is taken from the format's latest show that got past
    /// the playing check.
    /// </summary>
    private void TrackAd(AdEvent adEvent, AdsFormat format, AdsPlatform platform, string id, bool rewarded) =>
        Tracker.OnlyMonetizationAdsInternalCall_TrackAdEvent(
            adEvent, ConvertPlatform(platform), Global.ToString(), id, mPlace.SafeGetValue(format), rewarded);
}
