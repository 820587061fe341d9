/*
 * Turns requests for a placement id into SDK ad objects and turns their events into reports to the
 * base class. A Load method creates the object, attaches the format's own handlers and passes it
 * to the shared Load, which stores it in the format's dictionary and starts it. Show finds it
 * there again by id, and Release takes it out and disposes of it. An id that is held cannot be
 * loaded again, so an entry must go when its ad is finished or the placement stays blocked. The
 * three Init methods share one SDK start.
 */
using NimbaAdsHelper;
using NimbaMonetizationAds;
using static NimbaMonetizationAds.NimbaMonetizationAdsFormat;

namespace NimbaAdsPlatform;

/// <summary>The Facebook Audience Network adapter: one SDK object per load, whose events go straight to the manager.</summary>
public class NimbaAdFacebookTurk : NimbaAdTurk
{
    /// <summary>
    /// SdkId puts these prefixes before the placement id in a development build.
    /// </summary>
    private const string mVideoTestPlacementPrefix = "VID_HD_9_16_39S_APP_INSTALL#";
    private const string mInterstitialTestPlacementPrefix = "IMG_16_9_APP_INSTALL#";
    private const string mBannerTestPlacementPrefix = "IMG_16_9_LINK#";

    /// <summary>
    /// Keyed by the id the base class uses, not the SDK's. An entry appears when the load is asked
    /// for, so its presence does not prove that the ad has loaded.
    /// </summary>
    private readonly Dictionary<string, IFacebookAd> mVideoAds = [];
    private readonly Dictionary<string, IFacebookAd> mInterstitialAds = [];
    private readonly Dictionary<string, IFacebookAd> mBannerAds = [];
    private bool _hasSDKStartInitialize;
    /// <summary>
    /// Shared by all video placements: PlayVideo clears it, Complete sets it and DidClose reads it.
    /// </summary>
    private bool mHasReceivedVideoReward;

    public override AdsPlatform Platform => AdsPlatform.fb_an;

    private static IFacebookAdsSdk Sdk => Services.Get<IFacebookAdsSdk>();

    protected override void InitVideo(NimbaMonetizationAdsInitializationSDK config, List<string> ids)
    {
        ApplySettings(config, "ads.facebookVideoTestDevice");
        StartSdk();
    }

    protected override bool CanExplicitLoadVideo(string id) => !mVideoAds.ContainsKey(id);

    protected override void LoadVideo(string id)
    {
        var ad = Sdk.CreateRewardedVideoAd(SdkId(id, mVideoTestPlacementPrefix));
        // Belongs to this one load, because the handlers below capture it. It keeps a close
        // followed by the destroyed event from being reported twice.
        var _hasCallRewardedVideoClose = false;
        ad.DidFailWithError += _ => Release(mVideoAds, id, ad);
        ad.Complete += () => mHasReceivedVideoReward = true;
        ad.DidClose += () => Close(mHasReceivedVideoReward);
        // Covers a video that goes away without DidClose; the game still gets its close report,
        // without a reward.
        ad.ActivityDestroyed += () =>
        {
            if (!_hasCallRewardedVideoClose)
                Close(rewarded: false);
        };
        Load(ad, video, id, mVideoAds);

        void Close(bool rewarded)
        {
            _hasCallRewardedVideoClose = true;
            Release(mVideoAds, id, ad);
            ReportClosed(video, id, rewarded);
        }
    }

    protected override bool CanPlayVideo(string id)
    {
        // This check has a side effect: an ad that is no longer valid is released, which lets
        // CanExplicitLoadVideo allow a new load for the id.
        if (mVideoAds.SafeGetValue(id) is not { } ad)
            return false;
        if (ad.IsValid())
            return true;
        var pid = SdkId(id, mVideoTestPlacementPrefix);
        DebugEventLogManager.Instance.LogDebugInfo(video, $"cannot play facebook {pid}, because it is not valid");
        Release(mVideoAds, id, ad);
        return false;
    }

    protected override void PlayVideo(string id)
    {
        // An invalid ad is dropped by this call, so Show then finds no entry and reports the video
        // as not playable. The reward flag is cleared before the show, or a reward from an earlier
        // video would count for this one.
        if (CanPlayVideo(id))
            mHasReceivedVideoReward = false;
        Show(video, id, mVideoAds);
    }

    protected override void InitInterstitial(NimbaMonetizationAdsInitializationSDK config, List<string> ids) => StartSdk();

    protected override bool CanExplicitLoadInterstitial(string id) => !mInterstitialAds.ContainsKey(id);

    protected override void LoadInterstitial(string id)
    {
        var ad = Sdk.CreateInterstitialAd(SdkId(id, mInterstitialTestPlacementPrefix));
        ad.DidFailWithError += _ => Release(mInterstitialAds, id, ad);
        ad.DidClose += Close;
        ad.ActivityDestroyed += Close;
        Load(ad, interstitials, id, mInterstitialAds);

        void Close()
        {
            Release(mInterstitialAds, id, ad);
            ReportClosed(interstitials, id);
        }
    }

    protected override bool CanShowInterstitial(string id) => mInterstitialAds.ContainsKey(id);

    protected override void ShowInterstitial(string id) => Show(interstitials, id, mInterstitialAds);

    protected override void InitBanner(NimbaMonetizationAdsInitializationSDK config, List<string> ids)
    {
        // In a development build the stored banner ids themselves get the prefix. LoadBanner may
        // pass such an id through SdkId again, which leaves it alone because it already contains
        // the prefix.
        _allPlacementIds[banner] = _allPlacementIds[banner].ConvertAll(id => SdkId(id, mBannerTestPlacementPrefix));
        ApplySettings(config, "ads.facebookBannerTestDevice");
        StartSdk();
    }

    protected override bool CanExplicitLoadBanner(string id) => !mBannerAds.ContainsKey(id);

    protected override void LoadBanner(string id)
    {
        var view = Sdk.CreateAdView(SdkId(id, mBannerTestPlacementPrefix));
        view.DidFailWithError += _ => mBannerAds.Remove(id);
        // The return from a clicked banner is reported as a close, but the view stays held until
        // DestroyBanner removes it or it fails.
        view.DidFinishClick += () => ReportClosed(banner, id);
        Load(view, banner, id, mBannerAds);
    }

    protected override bool CanShowBanner(string id) => mBannerAds.ContainsKey(id);

    protected override void ShowBanner(string id) => Show(banner, id, mBannerAds);

    protected override void DestroyBanner(string id, string message)
    {
        // The destruction is reported even when no view is held for the id.
        if (mBannerAds.Remove(id, out var view))
            view.Dispose();
        ReportBannerDestroyed(id, message);
    }

    // A format's own handlers are attached first, so a failed ad is let go before the failure starts the next request pass.
    private void Load(IFacebookAd ad, AdsFormat format, string id, Dictionary<string, IFacebookAd> held)
    {
        ad.DidLoad += () => ReportLoaded(format, id);
        ad.DidFailWithError += error => ReportLoadFailed(format, id, error);
        // The impression stands for both start and seen, as the SDK object has no separate start
        // event.
        ad.WillLogImpression += () => ReportStartedAndSeen(format, id);
        ad.DidClick += () => ReportClicked(format, id);
        // Stored before LoadAd, so that a failure raised during that call finds the entry it has
        // to remove.
        held[id] = ad;
        ad.Register(Coordinator.Node);
        ad.LoadAd();
        ReportRequested(format, id);
    }

    private void Show(AdsFormat format, string id, Dictionary<string, IFacebookAd> held)
    {
        if (held.SafeGetValue(id) is { } ad)
            ad.Show();
        else
            ReportNotPlayable(format, id);
    }

    // A late event of a closed ad must not take its successor with it.
    private static void Release(Dictionary<string, IFacebookAd> held, string id, IFacebookAd ad)
    {
        // This also makes a second call for the same ad harmless: after DidClose has removed the
        // entry, ActivityDestroyed finds nothing and the ad is not disposed of twice.
        if (held.SafeGetValue(id) != ad)
            return;
        held.Remove(id);
        ad.Dispose();
    }

    /// <summary>
    /// Both callers run this before StartSdk, so the settings are in place when the SDK starts.
    /// </summary>
    private static void ApplySettings(NimbaMonetizationAdsInitializationSDK config, string testDeviceSetting)
    {
        if (App.IsDevelopment)
            Sdk.AddTestDevice(App.Settings.Get(testDeviceSetting) ?? Guid.Empty.ToString());
        Sdk.SetIsChildDirected(config.is_child_directed);
    }

    private void StartSdk()
    {
        // Each format's Init method comes through here, but the first call alone starts the SDK
        // and reports the platform as initialized.
        if (_hasSDKStartInitialize)
            return;
        _hasSDKStartInitialize = true;
        Sdk.Init();
        OnPlatformInitialized(true);
    }

    /// <summary>A development build asks for test placements; reports still carry the configured id.</summary>
    private static string SdkId(string id, string testPrefix) =>
        App.IsDevelopment && id != "" && !id.Contains(testPrefix) ? testPrefix + id : id;
}
