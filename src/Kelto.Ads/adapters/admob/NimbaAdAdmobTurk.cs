/*
 * Drives AdMob's three formats and gives its events, which name no ad unit, the right id. The
 * first format configured with an app id starts the SDK, which also lets waiting loads through.
 * Interstitials and banners sit in a map by id from load until failure, close or destruction, and
 * their handlers capture that id; the shared video object is matched with its id through
 * mLastRewardVideoAdUnitId. Handlers change this state at once, on whatever thread the event
 * comes, and queue their reports for the main thread.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using NimbaAdsHelper;
using NimbaDeviceInfo;
using NimbaMonetizationAds;
using static NimbaMonetizationAds.NimbaMonetizationAdsFormat;

namespace NimbaAdsPlatform;

/// <summary>The AdMob adapter: one shared object for rewarded video, one object per ad unit for the other formats.</summary>
public class NimbaAdAdmobTurk : NimbaAdTurk
{
    // The SDK's threads change these too.
    private readonly ConcurrentDictionary<string, IAdmobAd> mInterstitialAds = [];
    private readonly ConcurrentDictionary<string, IAdmobAd> mBannerAds = [];
    /// <summary>
    /// The ad unit that the shared video object stands for, set at load and cleared at failure,
    /// close or drop. While it is set, no other video may load.
    /// </summary>
    private volatile string mLastRewardVideoAdUnitId = "";
    private volatile bool mHasReceivedVideoReward;
    /// <summary>
    /// Lets a load event tell a refresh of the banner on screen from the first load of another.
    /// </summary>
    private volatile string? _currentIsShowingId;

    private bool mIsSDKInitlized;
    /// <summary>
    /// Copied from the first configuration of its format, whereas LoadBanner reads the current
    /// settings at each load.
    /// </summary>
    private bool _videoIsChildDirected;
    private bool _interstitialIsChildDirected;

    public override AdsPlatform Platform => AdsPlatform.admob;

    private static IAdmobSdk Sdk => Services.Get<IAdmobSdk>();

    private static IAdmobRewardedVideo mRewardVideoSingleton => Sdk.RewardBasedVideoAd;

    protected override void InitVideo(NimbaMonetizationAdsInitializationSDK config, List<string> ids)
    {
        _videoIsChildDirected = config.is_child_directed;
        StartSdk(config.app_id);

        // The shared object outlives each ad, so its handlers are attached once here, not per load
        // as for the other formats.
        var ad = mRewardVideoSingleton;
        ad.OnAdLoaded += () => QueueVideoReport(id => ReportLoaded(video, id));
        ad.OnAdFailedToLoad += message => QueueVideoReport(id => ReportLoadFailed(video, id, message), releasesVideo: true);
        ad.OnAdOpening += () => QueueVideoReport(id => ReportStarted(video, id));
        ad.OnAdRewarded += () => mHasReceivedVideoReward = true;
        // The reward flag is read when the queued report runs, not when the event comes, so a
        // reward event that arrives in between still counts.
        ad.OnAdClosed += () =>
            QueueVideoReport(id => ReportSeenAndClosed(video, id, mHasReceivedVideoReward), releasesVideo: true);
        ad.OnAdLeavingApplication += () => QueueVideoReport(id => ReportClicked(video, id));
    }

    // The events carry no id, so the remembered one is read now: another may be loading by the time the report runs.
    private void QueueVideoReport(Action<string> report, bool releasesVideo = false)
    {
        var id = mLastRewardVideoAdUnitId;
        // Cleared before the report is queued, so CanExplicitLoadVideo already allows a new load
        // when the mediation hears of the failure or close.
        if (releasesVideo)
            mLastRewardVideoAdUnitId = "";
        OnMainThread(() => report(id));
    }

    /// <summary>
    /// The id plays no part: a unit that is loading, loaded or playing blocks all video loads.
    /// </summary>
    protected override bool CanExplicitLoadVideo(string id) => mLastRewardVideoAdUnitId == "";

    protected override void LoadVideo(string id)
    {
        // Set before LoadAd, because the events that follow look up their id here.
        mLastRewardVideoAdUnitId = id;
        mRewardVideoSingleton.LoadAd(BuildRequest(_videoIsChildDirected), id);
        ReportRequested(video, id);
    }

    protected override bool CanPlayVideo(string id) => mRewardVideoSingleton.IsLoaded();

    protected override void PlayVideo(string id)
    {
        if (!CanPlayVideo(id))
        {
            ReportNotPlayable(video, id);
            return;
        }
        // Reset before each show, so a reward earned in the previous video cannot carry over.
        mHasReceivedVideoReward = false;
        mRewardVideoSingleton.Show();
    }

    // The shared object holds one video: once the one it stands for is dropped, the next pass may ask again.
    protected override void DropVideo(string id)
    {
        // A drop changes nothing if the object stands for another id by now or still holds a
        // loaded video.
        if (id == mLastRewardVideoAdUnitId && !mRewardVideoSingleton.IsLoaded())
            mLastRewardVideoAdUnitId = "";
    }

    protected override void InitInterstitial(NimbaMonetizationAdsInitializationSDK config, List<string> ids)
    {
        _interstitialIsChildDirected = config.is_child_directed;
        StartSdk(config.app_id);
    }

    protected override bool CanExplicitLoadInterstitial(string id) => !mInterstitialAds.ContainsKey(id);

    protected override void LoadInterstitial(string id)
    {
        var ad = Sdk.CreateInterstitialAd(id);
        ad.OnAdLoaded += () => OnMainThread(() => ReportLoaded(interstitials, id));
        ad.OnAdClosed += () =>
        {
            // Released before the report is queued, so the id can be loaded again by the time the
            // mediation hears of the close.
            Release(mInterstitialAds, id);
            OnMainThread(() => ReportSeenAndClosed(interstitials, id));
        };
        Load(ad, interstitials, id, mInterstitialAds, _interstitialIsChildDirected);
    }

    protected override bool CanShowInterstitial(string id) => mInterstitialAds.SafeGetValue(id)?.IsLoaded() == true;

    protected override void ShowInterstitial(string id)
    {
        if (mInterstitialAds.SafeGetValue(id) is { } ad && ad.IsLoaded())
            ad.Show();
        else
            ReportNotPlayable(interstitials, id);
    }

    protected override void InitBanner(NimbaMonetizationAdsInitializationSDK config, List<string> ids) => StartSdk(config.app_id);

    protected override bool CanExplicitLoadBanner(string id) => !mBannerAds.ContainsKey(id);

    protected override void LoadBanner(string id)
    {
        var view = Sdk.CreateBannerView(id);
        view.OnAdLoaded += () =>
        {
            // Decided when the event comes, since the banner on screen may have changed before the
            // queued report runs. A refresh of the shown banner reports an impression only; any
            // other load reports loaded and then the impression.
            var isRefresh = id == _currentIsShowingId;
            OnMainThread(() =>
            {
                if (!isRefresh)
                    ReportLoaded(banner, id);
                ReportImpression(banner, id);
            });
        };
        view.OnAdClosed += () =>
        {
            Release(mBannerAds, id);
            _currentIsShowingId = null;
            OnMainThread(() => ReportClosed(banner, id));
        };
        view.OnAdLeavingApplication += () => _currentIsShowingId = null;
        Load(view, banner, id, mBannerAds, _monetizationAdsInitializationSdks[banner].is_child_directed);
    }

    protected override bool CanShowBanner(string id) => mBannerAds.ContainsKey(id);

    protected override void ShowBanner(string id)
    {
        if (mBannerAds.SafeGetValue(id) is not { } view)
        {
            ReportNotPlayable(banner, id);
            return;
        }
        _currentIsShowingId = id;
        view.Show();
    }

    protected override void DestroyBanner(string id, string message)
    {
        _currentIsShowingId = null;
        // Does nothing when the id is not held; the report of the destruction goes out either way.
        Release(mBannerAds, id);
        ReportBannerDestroyed(id, message);
    }

    /// <summary>
    /// Attaches the handlers that interstitials and banners share, then stores the ad and requests
    /// it. Callers add their own handlers first, since a load's events may come as soon as it is
    /// requested.
    /// </summary>
    private void Load(IAdmobAd ad, AdsFormat format, string id, ConcurrentDictionary<string, IAdmobAd> held, bool childDirected)
    {
        ad.OnAdFailedToLoad += message =>
        {
            Release(held, id);
            OnMainThread(() => ReportLoadFailed(format, id, message));
        };
        ad.OnAdOpening += () => OnMainThread(() => ReportStarted(format, id));
        ad.OnAdLeavingApplication += () => OnMainThread(() => ReportClicked(format, id));
        // Stored before LoadAd, because a failure may come at once and Release has to find the
        // entry; stored later, the failed ad would stay and block its id.
        held[id] = ad;
        ad.LoadAd(BuildRequest(childDirected));
        ReportRequested(format, id);
    }

    private static void Release(ConcurrentDictionary<string, IAdmobAd> held, string id)
    {
        // TryRemove hands the object to one caller only, so two threads that release the same id
        // destroy it once.
        if (held.TryRemove(id, out var ad))
            ad.Destroy();
    }

    private void StartSdk(string? appId)
    {
        if (mIsSDKInitlized)
            return;
        // The flag stays unset here, so the next format to be configured tries again with its own
        // app id.
        if (string.IsNullOrEmpty(appId))
        {
            NimbaAdDebug.LogError(video, Platform, "app id is empty");
            return;
        }
        mIsSDKInitlized = true;
        Sdk.Initialize(appId);
        // Initialize offers no callback, so the start counts as successful once it returns, and
        // waiting loads run within this call.
        OnPlatformInitialized(true);
    }

    /// <summary>
    /// A request carries one or the other: the test device in development, the child-directed tag
    /// otherwise.
    /// </summary>
    private static AdmobRequest BuildRequest(bool childDirected) =>
        App.IsDevelopment ? new(TestDevice: TestDeviceId()) : new(TagForChildDirectedTreatment: childDirected);

    private static string TestDeviceId()
    {
        var androidId = NimbaDeviceCommonInfoFetcher.OriginalDeviceId();
        // The MD5 hash of the UTF-8 bytes, written as 32 uppercase hex digits.
        return string.IsNullOrEmpty(androidId) ? "" : Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(androidId)));
    }
}
