/*
 * Passes load and show requests to the SDK by instance id and turns its events into reports on the
 * main thread. Start runs for both formats but sets up the handlers once. The SDK itself knows
 * whether an ad is ready, so little state is kept here: the interstitials being loaded, and
 * whether the current video has earned its reward. Both are touched from the SDK's threads, hence
 * the lock and the volatile field.
 */
using NimbaMonetizationAds;
using static NimbaMonetizationAds.NimbaMonetizationAdsFormat;

namespace NimbaAdsPlatform;

/// <summary>The ironSource adapter: rewarded video and interstitials, each addressed by its instance id.</summary>
public class NimbaAdIronSourceTurk : NimbaAdTurk
{
    // The SDK's threads change these too; the list is its own lock.
    private readonly List<string> mInterstitialLoadingId = [];
    /// <summary>
    /// One flag for all video ids, cleared before a show. It is volatile because the SDK's thread
    /// may write it while the main thread reads it.
    /// </summary>
    private volatile bool _hasRewardedVideoReceivedReward;

    /// <summary>
    /// Guards the one-time part of Start; without it the second format would subscribe the handlers
    /// again and each event would be reported twice.
    /// </summary>
    private bool mIsSDKSetUp;

    public override AdsPlatform Platform => AdsPlatform.ironsource;

    private static IIronSourceSdk Sdk => Services.Get<IIronSourceSdk>();

    protected override void InitVideo(NimbaMonetizationAdsInitializationSDK config, List<string> ids) =>
        Start(config.app_id, IronSourceAdUnits.REWARDED_VIDEO);

    protected override bool CanExplicitLoadVideo(string id) => !Sdk.isISDemandOnlyRewardedVideoAvailable(id);

    protected override void LoadVideo(string id)
    {
        Sdk.loadISDemandOnlyRewardedVideo(id);
        ReportRequested(video, id);
    }

    protected override bool CanPlayVideo(string id) => id != "" && Sdk.isISDemandOnlyRewardedVideoAvailable(id);

    protected override void PlayVideo(string id)
    {
        if (!CanPlayVideo(id))
        {
            ReportNotPlayable(video, id);
            return;
        }
        // Must come before the show call, or it could wipe out the reward of the video just
        // started.
        _hasRewardedVideoReceivedReward = false;
        Sdk.showISDemandOnlyRewardedVideo(id);
    }

    protected override void InitInterstitial(NimbaMonetizationAdsInitializationSDK config, List<string> ids) =>
        Start(config.app_id, IronSourceAdUnits.INTERSTITIAL);

    protected override bool CanExplicitLoadInterstitial(string id)
    {
        // A ready ad needs no load, and an id in the list is still waiting for its answer. Both
        // must be ruled out before a new request.
        if (Sdk.isISDemandOnlyInterstitialReady(id))
            return false;
        lock (mInterstitialLoadingId)
            return !mInterstitialLoadingId.Contains(id);
    }

    protected override void LoadInterstitial(string id)
    {
        // Added before the SDK call, because the answer may come on another thread at once. Added
        // afterwards, the id could miss its removal in EndLoad and stay in the list, blocking
        // later loads.
        lock (mInterstitialLoadingId)
            mInterstitialLoadingId.Add(id);
        Sdk.loadISDemandOnlyInterstitial(id);
        ReportRequested(interstitials, id);
    }

    protected override bool CanShowInterstitial(string id) => id != "" && Sdk.isISDemandOnlyInterstitialReady(id);

    protected override void ShowInterstitial(string id)
    {
        if (CanShowInterstitial(id))
            Sdk.showISDemandOnlyInterstitial(id);
        else
            ReportNotPlayable(interstitials, id);
    }

    private void Start(string? appKey, IronSourceAdUnits adUnit)
    {
        // Stands before the guard because initialization is per ad unit: when video has done the
        // set-up, interstitials still need their own call.
        if (!string.IsNullOrEmpty(appKey))
            Sdk.initISDemandOnly(appKey, adUnit);
        if (mIsSDKSetUp)
            return;
        Sdk.setConsent(true);
        Coordinator.AddIronSourceBridge();
        Coordinator.AddApplicationPauseHandler(handleApplicationPause);
        Sdk.validateIntegration();
        SubscribeToVideo();
        SubscribeToInterstitials();
        mIsSDKSetUp = true;
        OnPlatformInitialized(true);
    }

    private static void handleApplicationPause(bool paused) => Sdk.onApplicationPause(paused);

    /// <summary>
    /// The handlers queue their reports with OnMainThread, since the events may come on any thread.
    /// </summary>
    private void SubscribeToVideo()
    {
        Sdk.onRewardedVideoAdLoadedDemandOnlyEvent += id => OnMainThread(() => ReportLoaded(video, id));
        Sdk.onRewardedVideoAdLoadFailedDemandOnlyEvent += (id, error) => OnMainThread(() => ReportLoadFailed(video, id, error));
        Sdk.onRewardedVideoAdOpenedDemandOnlyEvent += id => OnMainThread(() => ReportStarted(video, id));
        Sdk.onRewardedVideoAdShowFailedDemandOnlyEvent += (id, error) => OnMainThread(() => ReportShowFailed(video, id, error));
        Sdk.onRewardedVideoAdClickedDemandOnlyEvent += id => OnMainThread(() => ReportClicked(video, id));
        // The flag is read when the report runs, because the reward can arrive just after the close.
        Sdk.onRewardedVideoAdClosedDemandOnlyEvent += id =>
            OnMainThread(() => ReportSeenAndClosed(video, id, _hasRewardedVideoReceivedReward));
        // Set directly on the event's thread and not queued, so that a close report already
        // waiting in the queue still sees the reward.
        Sdk.onRewardedVideoAdRewardedDemandOnlyEvent += _ => _hasRewardedVideoReceivedReward = true;
    }

    private void SubscribeToInterstitials()
    {
        // The two events that end an interstitial load go through EndLoad to clear the id from the
        // loading list; video keeps no such list.
        Sdk.onInterstitialAdReadyDemandOnlyEvent += id => EndLoad(id, () => ReportLoaded(interstitials, id));
        Sdk.onInterstitialAdLoadFailedDemandOnlyEvent += (id, error) =>
            EndLoad(id, () => ReportLoadFailed(interstitials, id, error));
        Sdk.onInterstitialAdOpenedDemandOnlyEvent += id => OnMainThread(() => ReportStarted(interstitials, id));
        Sdk.onInterstitialAdShowFailedDemandOnlyEvent += (id, error) =>
            OnMainThread(() => ReportShowFailed(interstitials, id, error));
        Sdk.onInterstitialAdClickedDemandOnlyEvent += id => OnMainThread(() => ReportClicked(interstitials, id));
        Sdk.onInterstitialAdClosedDemandOnlyEvent += id => OnMainThread(() => ReportSeenAndClosed(interstitials, id));
    }

    // Queue outside the lock: the dispatcher takes it while holding its own.
    private void EndLoad(string id, Action report)
    {
        // The id leaves the list before the report is queued, so a request that follows a failed
        // load is not refused as still loading. For example, loading "a" gives a list of "a", and
        // its failure empties the list before ReportLoadFailed runs.
        lock (mInterstitialLoadingId)
            mInterstitialLoadingId.Remove(id);
        OnMainThread(report);
    }
}
