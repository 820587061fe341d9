/*
 * Answers whether a format has an ad, starts shows and tells subscribers how they went. Requests
 * and the cache sit behind the work dispatcher, while this class keeps the last status, playing
 * flag, begin time and place of each format. ShowMonetizationAds raises the flag and hands the
 * show to the dispatcher; the adapter's reports later lower the flag and raise the events.
 * Readiness is read from the stored status, which is recomputed when an ad loads, when a start is
 * reported and when a show finds nothing.
 */
using NimbaAdsHelper;
using NimbaAdsPlatform;
using VexEventSystem;
using static VexEventSystem.MonetizationAdsEnumToVexEventHelper;

namespace NimbaMonetizationAds;

/// <summary>
/// The front of the mediation layer: readiness and shows per format, and the receiver of every adapter's reports.
/// </summary>
public partial class NimbaMonetizationAdsManager : NimbaAdsHelper.Singleton<NimbaMonetizationAdsManager>
{
    public const string Version = "2.9.11.0";

    // A show that never reports its end stops blocking the next one after this much game time.
    private const float ShowGuardSeconds = 5;

    private readonly Dictionary<AdsFormat, NimbaMonetizationAdsStatus> monetizationAdsStatus = [];
    private readonly NimbaMonetizationAdsWorkDispatcher mWorkDispatcher;
    private readonly NimbaMonetizationAdsRequestStrategyByConfigOrder mCurrentRequestStrategy = new();
    private readonly Dictionary<AdsFormat, bool> mIsPlaying = [];
    private readonly Dictionary<AdsFormat, double> mLastBeginPlayingTime = [];
    private readonly Dictionary<AdsFormat, string> mPlace = [];

    public NimbaMonetizationAdsManager()
    {
        NimbaAdsMainThreadDispatcher.Instance.Active();
        // The dispatcher and the reports share one strategy object, so the placement orders that
        // are tracked come from the strategy the dispatcher works with.
        mWorkDispatcher = new NimbaMonetizationAdsWorkDispatcher(mCurrentRequestStrategy);
    }

    public event MonetizationAds_DidUpdateStatus? MonetizationAdsDidUpdateStatus;
    /// <summary>
    /// Handlers must look at the error: a refused show arrives here too, with platform count and
    /// the id "dummy", and no ad behind it.
    /// </summary>
    public event MonetizationAds_WillStartPlaying? MonetizationAdsWillStartPlaying;
    public event MonetizationAds_DidImpression? MonetizationAdsDidImpression;
    public event MonetizationAds_DidClick? MonetizationAdsDidClick;
    public event MonetizationAds_DidFinished? MonetizationAdsDidFinished;

    private static VexEventTracker Tracker => VexEventTracker.Instance;

    private static DebugEventLogManager DebugLog => DebugEventLogManager.Instance;

    public void StartRequest(AdsFormat adsFormat) => mWorkDispatcher.RequestMonetizationAds(adsFormat);

    public bool IsMonetizationAdsReady(AdsFormat adsFormat, string place, bool logEvent)
    {
        // This reads the stored status without asking the cache, while the id logged below is
        // looked up afresh.
        var isReady = monetizationAdsStatus.SafeGetValue(adsFormat) == NimbaMonetizationAdsStatus.Ready;
        if (logEvent)
        {
            var topId = GetTopPriorityReadyPlacementId(adsFormat, AdsPlacementKey.global);
            Tracker.OnlyMonetizationAdsInternalCall_TrackAdSDKAdStatus(isReady, ConvertAdFormat(adsFormat), place, topId);
        }
        return isReady;
    }

    public NimbaMonetizationAdsAdCacheItem? GetTopPriorityReadyAds(AdsFormat adsFormat, AdsPlacementKey placementKey) =>
        mWorkDispatcher.GetTopPriorityReadyMonetizationAds(adsFormat, placementKey);

    public string GetTopPriorityReadyPlacementId(AdsFormat adsFormat, AdsPlacementKey placementKey) =>
        GetTopPriorityReadyAds(adsFormat, placementKey)?.placementId ?? "get nothing";

    /// <summary>A refusal is raised as a failed start, from inside this call.</summary>
    public void ShowMonetizationAds(AdsFormat adsFormat, AdsPlacementKey placementKey, string place)
    {
        // A show begun at 100 still blocks at 103, but at 105 the flag is dropped and the new show
        // goes ahead.
        if (Time.Now - mLastBeginPlayingTime.SafeGetValue(adsFormat) >= ShowGuardSeconds)
            mIsPlaying[adsFormat] = false;
        if (mIsPlaying.SafeGetValue(adsFormat))
        {
            DebugLog.LogDebugInfo(adsFormat, "unknown", "unknown", AdLogStage.PlayFailed, "there is a ad playing");
            TrackTry("there's already a ad playing");
            Refuse("already a playing ad");
            return;
        }

        // Both are set before the dispatcher is called, in case a report arrives during that call:
        // tracking reads the place, and a failed start lowers the flag.
        mPlace[adsFormat] = place;
        mIsPlaying[adsFormat] = true;
        if (mWorkDispatcher.ShowMonetizationAds(adsFormat, placementKey) != null)
        {
            mLastBeginPlayingTime[adsFormat] = Time.Now;
            TrackTry("ok");
            return;
        }

        TrackTry("did not find a playable ad");
        // This stores a status for the format, which the index lookup below relies on.
        mUpdateMonetizationAdsStatus(adsFormat, placementKey);
        mIsPlaying[adsFormat] = false;
        Refuse("did not find a playable ad");
        // The update above raised this event while the flag was still up. It is raised again now
        // that the flag is down, so a handler can start a show from here.
        MonetizationAdsDidUpdateStatus?.Invoke(adsFormat, placementKey, monetizationAdsStatus[adsFormat]);

        void TrackTry(string result) =>
            Tracker.OnlyMonetizationAdsInternalCall_TrackTryPlay(ConvertAdFormat(adsFormat), place, result);

        void Refuse(string error) =>
            MonetizationAdsWillStartPlaying?.Invoke(adsFormat, AdsPlatform.count, placementKey, "dummy", error);
    }

    public void DestroyMonetizationAds(AdsFormat adsFormat, string message) =>
        mWorkDispatcher.DestroyMonetizationAds(adsFormat, message);

    public NimbaMonetizationAdsAdCacheItem? GetIsShowingMonetizationAds(AdsFormat adsFormat) =>
        mWorkDispatcher.GetIsShowingMonetizationAds(adsFormat);

    public NimbaMonetizationAdsInitializationModel? GetMonetizationInitializationConfig(AdsFormat adsFormat) =>
        mWorkDispatcher.GetMonetizationInitializationConfig(adsFormat);

    /// <summary>
    /// Ready needs a cached ad whose id is listed under the key. The event is raised even when the
    /// status stays the same.
    /// </summary>
    private void mUpdateMonetizationAdsStatus(AdsFormat adsFormat, AdsPlacementKey placementKey)
    {
        var status = mWorkDispatcher.MonetizationCache.HasCacheAtPlacementKey(adsFormat, placementKey)
            ? NimbaMonetizationAdsStatus.Ready
            : NimbaMonetizationAdsStatus.Loading;
        monetizationAdsStatus[adsFormat] = status;
        MonetizationAdsDidUpdateStatus?.Invoke(adsFormat, placementKey, status);
    }
}
