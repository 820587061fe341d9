/*
 * Loads and shows AppLovin ads and remembers in fields which zone each format is loading or
 * playing, so that the event handlers can name it in their reports. StartSdk runs from the Init
 * operation of each format, and the first one with a key starts the SDK and registers the handlers
 * for all three. Loads and full-screen shows set their fields before calling the SDK, and the
 * events clear them again, which lets the next load through.
 */
using NimbaAdsHelper;
using NimbaMonetizationAds;
using static NimbaMonetizationAds.NimbaMonetizationAdsFormat;

namespace NimbaAdsPlatform;

/// <summary>
/// The AppLovin adapter. The SDK's events name no zone, so each format loads one zone and plays one zone at a time.
/// </summary>
public partial class NimbaAdApplovinTurk : NimbaAdTurk
{
    private static readonly Vector2 offScreen = new(-10000, -50000);

    private bool mIsSDKInitlized;
    /// <summary>
    /// Set from the request until the SDK reports the video as loaded or failed.
    /// </summary>
    private string mVideoLastLoadingZoneId = "";
    private string mVideoLastPlayingZoneId = "";
    private bool mVideoIsPlaying;
    private bool mVideoShouldGiveReward;
    private string mInterstitialLastLoadingZoneId = "";
    private string mInterstitialLastPlayingZoneId = "";
    private bool mInterstitialIsPlaying;

    // Of banners.
    private string _currentIsLoadingId = "";
    /// <summary>
    /// While set, banner clicks, display failures and starts are reported under this id.
    /// </summary>
    private string _currentIsShowingId = "";

    public override AdsPlatform Platform => AdsPlatform.applovin;

    /// <summary>
    /// A second request in flight would overwrite the remembered zone, and the events of the first
    /// would be reported under the wrong id.
    /// </summary>
    protected override Dictionary<AdsFormat, int> MaxRequestConcurrentNumber =>
        new() { [video] = 1, [interstitials] = 1, [banner] = 1 };

    private static IApplovinSdk Sdk => Services.Get<IApplovinSdk>();

    protected override void InitVideo(NimbaMonetizationAdsInitializationSDK config, List<string> ids) => StartSdk(config.app_id);

    /// <summary>
    /// Looks at the format, not at the zone asked for: one video in flight blocks them all.
    /// </summary>
    protected override bool CanExplicitLoadVideo(string zone) => mVideoLastLoadingZoneId == "";

    protected override void LoadVideo(string zone)
    {
        mVideoLastLoadingZoneId = zone;
        Sdk.LoadRewardedInterstitial(zone);
        ReportRequested(video, zone);
    }

    protected override bool CanPlayVideo(string zone) => zone != "" && Sdk.IsIncentInterstitialReady(zone);

    protected override void PlayVideo(string zone)
    {
        if (!CanPlayVideo(zone))
        {
            ReportNotPlayable(video, zone);
            return;
        }
        // The zone and flags are set before the show call, because an event that it triggers is
        // reported from them.
        mVideoLastPlayingZoneId = zone;
        mVideoIsPlaying = true;
        // The reward stands unless the SDK takes it back before the video is hidden.
        mVideoShouldGiveReward = true;
        Sdk.ShowRewardedInterstitialForZoneId(zone);
    }

    protected override void InitInterstitial(NimbaMonetizationAdsInitializationSDK config, List<string> ids) =>
        StartSdk(config.app_id);

    protected override bool CanExplicitLoadInterstitial(string zone) => mInterstitialLastLoadingZoneId == "";

    protected override void LoadInterstitial(string zone)
    {
        mInterstitialLastLoadingZoneId = zone;
        Sdk.PreloadInterstitial(zone);
        ReportRequested(interstitials, zone);
    }

    /// <summary>
    /// Also refuses while an earlier interstitial has not been hidden, since its zone is still
    /// needed for the close report.
    /// </summary>
    protected override bool CanShowInterstitial(string zone) =>
        zone != "" && mInterstitialLastPlayingZoneId == "" && Sdk.HasPreloadedInterstitial(zone);

    protected override void ShowInterstitial(string zone)
    {
        if (!CanShowInterstitial(zone))
        {
            ReportNotPlayable(interstitials, zone);
            return;
        }
        mInterstitialLastPlayingZoneId = zone;
        mInterstitialIsPlaying = true;
        Sdk.ShowInterstitialForZoneId(zone);
    }

    protected override void InitBanner(NimbaMonetizationAdsInitializationSDK config, List<string> ids) => StartSdk(config.app_id);

    /// <summary>
    /// A banner being shown blocks a load too, as loading changes the ad position and calls ShowAd.
    /// </summary>
    protected override bool CanExplicitLoadBanner(string id) => _currentIsLoadingId == "" && _currentIsShowingId == "";

    protected override void LoadBanner(string id)
    {
        _currentIsLoadingId = id;
        // ShowAd loads and shows in one step, so the position is moved off screen first to keep a
        // loading banner out of sight.
        Sdk.SetAdPosition(offScreen.X, offScreen.Y);
        Sdk.ShowAd(id);
        ReportRequested(banner, id);
    }

    /// <summary>
    /// The SDK interface has no readiness query for banners; the base class still demands a
    /// configured format and a started SDK.
    /// </summary>
    protected override bool CanShowBanner(string id) => true;

    protected override void ShowBanner(string id) => _currentIsShowingId = id;

    protected override void DestroyBanner(string id, string message)
    {
        Sdk.HideAd();
        // Cleared before the report, so a load requested in answer to it is not refused.
        _currentIsShowingId = "";
        ReportBannerDestroyed(id, message);
    }

    private void StartSdk(string? key)
    {
        if (mIsSDKInitlized)
            return;
        // Returns with the flag unset, so the next format to be configured tries again with its
        // own key.
        if (string.IsNullOrEmpty(key))
        {
            NimbaAdDebug.LogError(video, Platform, "app key is empty");
            return;
        }
        // The SDK interface takes its switches as text.
        var development = App.IsDevelopment ? "true" : "false";
        Sdk.SetVerboseLoggingOn(development);
        Sdk.SetHasUserConsent("true");
        Sdk.SetSdkKey(key);
        Sdk.InitializeSdk();
        Sdk.SetEventReceiver(Coordinator.Node.Name);
        Sdk.SetTestAdsEnabled(development);
        // Registered once, under the guard of mIsSDKInitlized; a second registration would report
        // each event twice.
        Coordinator.AddApplovinEventsObserver(HandleVideoEvent);
        Coordinator.AddApplovinEventsObserver(HandleInterstitialEvent);
        Coordinator.AddApplovinEventsObserver(HandleBannerEvent);
        mIsSDKInitlized = true;
        // Comes last, because it may run waiting loads at once, and their events need the receiver
        // and the observers in place.
        OnPlatformInitialized(true);
    }
}
