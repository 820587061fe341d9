/*
 * Runs video and interstitials through the same methods, with a Lane holding the state of each
 * format. Loads asked for before the SDK is up wait in the lane and are sent by OnSdkStarted;
 * later ones go straight to the SDK. Events carry just a placement id, so ForEachLaneOf finds the
 * lanes that own it and handles them on the main thread, where the lane state is changed. After an
 * ad starts, CheckClose watches for its finish, and a missing one shuts off loading and showing
 * for both formats.
 */
using NimbaMonetizationAds;

namespace NimbaAdsPlatform;

/// <summary>
/// The Vungle adapter. It queues loads itself until the SDK is up, and drops the network once an ad fails to close.
/// </summary>
public class NimbaAdVungleTurk : NimbaAdTurk
{
    // Game time stands still behind an ad, so this much of it after the start means that the ad is gone.
    private const float CloseCheckSeconds = 0.1f;

    private readonly Lane videos = new(AdsFormat.video);
    private readonly Lane interstitials = new(AdsFormat.interstitials);
    /// <summary>
    /// Set when Init calls the SDK, while mIsSDKInitialized waits for the start event. Loads are
    /// queued between the two.
    /// </summary>
    private bool mHasSDKStartInitialize;
    private bool mIsSDKInitialized;
    /// <summary>
    /// Once set, it is not cleared, and CanLoad and CanShow refuse from then on.
    /// </summary>
    private bool mAdCloseExceptionHappened;

    public override AdsPlatform Platform => AdsPlatform.vungle;

    private static IVungleSdk Sdk => Services.Get<IVungleSdk>();

    private Lane[] Lanes => [videos, interstitials];

    protected override void InitVideo(NimbaMonetizationAdsInitializationSDK config, List<string> ids) =>
        Init(videos, config.app_id, ids);

    protected override bool CanExplicitLoadVideo(string id) => CanLoad(videos, id);

    protected override void LoadVideo(string id) => Load(videos, id);

    protected override bool CanPlayVideo(string id) => CanShow(id);

    protected override void PlayVideo(string id) => Show(videos, id);

    protected override void InitInterstitial(NimbaMonetizationAdsInitializationSDK config, List<string> ids) =>
        Init(interstitials, config.app_id, ids);

    protected override bool CanExplicitLoadInterstitial(string id) => CanLoad(interstitials, id);

    protected override void LoadInterstitial(string id) => Load(interstitials, id);

    protected override bool CanShowInterstitial(string id) => CanShow(id);

    protected override void ShowInterstitial(string id) => Show(interstitials, id);

    private void Init(Lane lane, string? appId, List<string> ids)
    {
        // Done before the guard, so that the second format's ids are known although the SDK has
        // already been started. Empty ids are left out.
        lane.PlacementIds.UnionWith(ids.Where(id => id != ""));
        if (mHasSDKStartInitialize || string.IsNullOrEmpty(appId))
            return;
        mHasSDKStartInitialize = true;
        // Reported before the SDK is up; Load queues the requests that come in the meantime.
        OnPlatformInitialized(true);
        // Attached before Sdk.init, so that the start event cannot be missed.
        Sdk.onInitializeEvent += () => OnMainThread(OnSdkStarted);
        Sdk.adPlayableEvent += (id, playable) => ForEachLaneOf(id, owner => OnPlayable(owner, id, playable));
        Sdk.onAdStartedEvent += id => ForEachLaneOf(id, owner => OnAdStarted(owner, id));
        Sdk.onAdFinishedEvent += (id, finish) => ForEachLaneOf(id, owner => OnAdFinished(owner, id, finish));
        Sdk.updateConsentStatus(accepted: true, "1.0");
        Sdk.init(appId);
        Coordinator.AddApplicationPauseHandler(paused =>
        {
            if (paused)
                Sdk.onPause();
            else
                Sdk.onResume();
        });
    }

    private bool CanLoad(Lane lane, string id)
    {
        // Before the start the SDK cannot be asked about an ad, so the room in the waiting list
        // decides instead.
        var isWanted = mIsSDKInitialized ? !Sdk.isAdvertAvailable(id) : HasRoomFor(id, lane.NeedLoadBeforeInit, lane.Format);
        return isWanted && !lane.LoadingIds.Contains(id) && !mAdCloseExceptionHappened;
    }

    private void Load(Lane lane, string id)
    {
        // A queued load is not reported as requested yet; that happens when OnSdkStarted sends it
        // through here again.
        if (!mIsSDKInitialized)
        {
            if (!lane.NeedLoadBeforeInit.Contains(id))
                lane.NeedLoadBeforeInit.Add(id);
            return;
        }
        lane.LoadingIds.Add(id);
        Sdk.loadAd(id);
        ReportRequested(lane.Format, id);
    }

    /// <summary>
    /// The order matters: the SDK is asked last, after it is known to be up.
    /// </summary>
    private bool CanShow(string id) => id != "" && !mAdCloseExceptionHappened && mIsSDKInitialized && Sdk.isAdvertAvailable(id);

    private void Show(Lane lane, string id)
    {
        if (CanShow(id))
            Sdk.playAd(id);
        else
            ReportNotPlayable(lane.Format, id);
    }

    private void ForEachLaneOf(string id, Action<Lane> handle) => OnMainThread(() =>
    {
        foreach (var lane in Lanes.Where(lane => lane.PlacementIds.Contains(id)))
            handle(lane);
    });

    private void OnSdkStarted()
    {
        // Must be set before the loop. Otherwise Load would find the id already queued and return,
        // and the Clear below would lose the request.
        mIsSDKInitialized = true;
        foreach (var lane in Lanes)
        {
            foreach (var id in lane.NeedLoadBeforeInit.Where(id => CanLoad(lane, id)))
                Load(lane, id);
            lane.NeedLoadBeforeInit.Clear();
        }
    }

    private void OnPlayable(Lane lane, string id, bool playable)
    {
        // An ad that becomes playable is reported even if no load was pending, but one that is not
        // playable counts as a failure just for a pending load.
        var wasLoading = lane.LoadingIds.Contains(id);
        if (playable)
            ReportLoaded(lane.Format, id);
        else if (wasLoading)
            ReportLoadFailed(lane.Format, id, "load fail");
        if (wasLoading)
            lane.LoadingIds.Remove(id);
    }

    private void OnAdStarted(Lane lane, string id)
    {
        ReportStarted(lane.Format, id);
        // Hands over the finish count at the start, so that CheckClose can tell whether a finish
        // has come since.
        Coordinator.BeginRoutine(CheckClose(lane, id, lane.FinishedAds));
    }

    private IEnumerator<Wait> CheckClose(Lane lane, string id, int finishedAtStart)
    {
        yield return Wait.Seconds(CloseCheckSeconds);
        // With a count of 2 at the start, a finish makes it 3 and the check ends here. If it is
        // still 2, the ad is taken as gone without a finish event.
        if (lane.FinishedAds > finishedAtStart)
            yield break;
        mAdCloseExceptionHappened = true;
        // Gives the game the close it is waiting for; a video gets no reward this way, an
        // interstitial counts as rewarded.
        ReportClosed(lane.Format, id, rewarded: lane == interstitials);
    }

    private void OnAdFinished(Lane lane, string id, VungleAdFinish finish)
    {
        lane.FinishedAds++;
        ReportSeenAndClosed(lane.Format, id, rewarded: finish.IsCompletedView || lane == interstitials);
        // The click is known from the finish data alone, so it is reported after the close.
        if (finish.WasCallToActionClicked)
            ReportClicked(lane.Format, id);
    }

    /// <summary>The state of one format.</summary>
    private sealed class Lane(AdsFormat format)
    {
        public AdsFormat Format => format;
        public HashSet<string> PlacementIds { get; } = [];
        /// <summary>
        /// Loads sent to the SDK and not yet answered; CanLoad refuses these ids.
        /// </summary>
        public HashSet<string> LoadingIds { get; } = [];
        /// <summary>
        /// Loads waiting for the SDK to start, without duplicates and in the order they were asked
        /// for.
        /// </summary>
        public List<string> NeedLoadBeforeInit { get; } = [];

        /// <summary>A count, not a flag, so that a close check is not misled by the show that follows its own.</summary>
        public int FinishedAds { get; set; }
    }
}
