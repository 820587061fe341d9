/*
 * Listens for placement content that Unity Ads loads by itself and reports it under the format the
 * placement belongs to. The first Init method with a usable game id starts the SDK; the id lists
 * filled there later tell video events from interstitial ones. Full-screen ads are shown through
 * the content object's own call-backs, which are moved to the main thread. Banners differ: they
 * are loaded on request, after a wait for the SDK to come up.
 */
using NimbaMonetizationAds;
using static NimbaMonetizationAds.NimbaMonetizationAdsFormat;

namespace NimbaAdsPlatform;

/// <summary>The Unity Ads adapter. The core never requests its videos or interstitials: the network announces them.</summary>
public class NimbaAdUnityTurk : NimbaAdTurk
{
    private const float StartPollSeconds = 0.5f;

    /// <summary>
    /// Content events carry a placement id but no format, so these lists are what links an event to
    /// video or interstitials.
    /// </summary>
    private readonly List<string> mAllVideoPlacementIds = [];
    private readonly List<string> mAllInterstitialPlacementIds = [];
    private string? mGameId;
    /// <summary>
    /// Means that Initialize has been called, not that it has finished; Sdk.isInitialized tells
    /// that.
    /// </summary>
    private bool mIsSDKInitialized;

    public override AdsPlatform Platform => AdsPlatform.unity;

    private static IUnityAdsSdk Sdk => Services.Get<IUnityAdsSdk>();

    protected override void InitVideo(NimbaMonetizationAdsInitializationSDK config, List<string> ids)
    {
        // Filled before the SDK starts, so that the first content event already finds its format,
        // and also when another format has started the SDK.
        mAllVideoPlacementIds.AddRange(ids);
        if (string.IsNullOrEmpty(mGameId))
            StartSdk(config.app_id);
    }

    protected override bool CanPlayVideo(string id) => Sdk.IsReady(id);

    protected override void PlayVideo(string id) => Show(video, id);

    protected override void InitInterstitial(NimbaMonetizationAdsInitializationSDK config, List<string> ids)
    {
        mAllInterstitialPlacementIds.AddRange(ids);
        if (string.IsNullOrEmpty(mGameId))
            StartSdk(config.app_id);
    }

    protected override bool CanShowInterstitial(string id) => Sdk.IsReady(id);

    protected override void ShowInterstitial(string id) => Show(interstitials, id);

    /// <summary>
    /// Needs no check of the game id, because StartSdk itself refuses a second start.
    /// </summary>
    protected override void InitBanner(NimbaMonetizationAdsInitializationSDK config, List<string> ids) => StartSdk(config.app_id);

    /// <summary>
    /// The SDK has a single loaded state for banners, so a loaded banner holds back loads for other
    /// ids too.
    /// </summary>
    protected override bool CanExplicitLoadBanner(string id) => !Sdk.IsBannerLoaded;

    protected override void LoadBanner(string id) =>
        NimbaAdsMainThreadDispatcher.Instance.StartRoutine(LoadBannerOnceStarted(id));

    protected override bool CanShowBanner(string id) => true;

    protected override void ShowBanner(string id) =>
        Sdk.ShowBanner(id, onShow: () => ReportStartedAndSeen(banner, id), onHide: () => ReportClosed(banner, id));

    protected override void DestroyBanner(string id, string message)
    {
        // The call takes no id: it removes whatever banner the SDK has.
        Sdk.HideBanner(destroy: true);
        ReportBannerDestroyed(id, message);
    }

    private IEnumerator<Wait> LoadBannerOnceStarted(string id)
    {
        // The request is reported after this wait, when the load really goes out.
        while (!Sdk.isInitialized)
            yield return Wait.RealSeconds(StartPollSeconds);
        ReportRequested(banner, id);
        Sdk.LoadBanner(id, onError: message => ReportLoadFailed(banner, id, message), onLoad: () => ReportLoaded(banner, id));
    }

    private void StartSdk(string? gameId)
    {
        mGameId = gameId;
        if (mIsSDKInitialized || string.IsNullOrEmpty(mGameId) || !Sdk.isSupported)
            return;
        // Handlers and consent are set before Initialize, so that no early content event is missed
        // and the SDK starts with the consent known.
        Sdk.onPlacementContentReady += OnContentReady;
        Sdk.onPlacementContentStateChange += OnContentStateChange;
        Sdk.SetMetaData("gdpr", "consent", "true");
        Sdk.Initialize(mGameId, testMode: false);
        mIsSDKInitialized = true;
        OnPlatformInitialized(true);
    }

    private void OnContentReady(PlacementContent content)
    {
        var id = content.placementId;
        // The event may be out of date by now, so the SDK must confirm that the placement is
        // ready.
        if (string.IsNullOrEmpty(id) || content.state != PlacementContentState.Ready || !Sdk.IsReady(id))
            return;
        ReportForEachFormatOf(id, format => ReportLoaded(format, id));
    }

    private void OnContentStateChange(PlacementContent content)
    {
        // NoFill is the one state treated as a failed load; the others are passed over.
        if (content.state != PlacementContentState.NoFill)
            return;
        ReportForEachFormatOf(content.placementId, format => ReportLoadFailed(format, content.placementId, "NoFill"));
    }

    /// <summary>
    /// A placement listed under both formats gets two reports, and an unknown one gets none.
    /// </summary>
    private void ReportForEachFormatOf(string id, Action<AdsFormat> report) => OnMainThread(() =>
    {
        if (mAllVideoPlacementIds.Contains(id))
            report(video);
        if (mAllInterstitialPlacementIds.Contains(id))
            report(interstitials);
    });

    private void Show(AdsFormat format, string id)
    {
        if (!Sdk.IsReady(id))
        {
            ReportNotPlayable(format, id);
        }
        else if (Sdk.GetPlacementContent(id) is ShowAdPlacementContent content)
        {
            // The first call-back is for the finish and the second for the start. A null or a
            // content without Show goes to the branch below.
            content.Show(result => OnMainThread(() => ReportResult(format, id, result)),
                () => OnMainThread(() => ReportStarted(format, id)));
        }
        else
        {
            ReportShowFailed(format, id, "did not find the ShowAdPlacementContent");
        }
    }

    private void ReportResult(AdsFormat format, string id, ShowResult result)
    {
        // A skipped video closes without a reward, a finished one with it. An interstitial that
        // did not fail counts as rewarded either way.
        if (result == ShowResult.Failed)
            ReportShowFailed(format, id, "show fail");
        else
            ReportSeenAndClosed(format, id, rewarded: result == ShowResult.Finished || format == interstitials);
    }
}
