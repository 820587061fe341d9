/*
 * Turns the ad network's text events into reports on rewarded videos, interstitials and banners.
 * Each handler picks a keyword, updates the zone ids and playing flags that the class shares, and
 * calls the matching Report method. Loading and playing zones are tracked apart, so one ad can
 * load while another plays. Texts without a known keyword, or whose condition fails, are ignored.
 */
using static NimbaMonetizationAds.NimbaMonetizationAdsFormat;

namespace NimbaAdsPlatform;

// Every text reaches all three handlers; in each, the first keyword that the text contains decides.
// A zone is forgotten before a failure or a close is reported, or the request pass that follows could load no other.
partial class NimbaAdApplovinTurk
{
    /// <summary>
    /// Place in this list decides, not place in the text. DISPLAYEDREWARDED has no case below, so a
    /// text holding both it and CLICKED does nothing.
    /// </summary>
    static readonly string[] videoKeywords =
    [
        "LOADEDREWARDED", "LOADREWARDEDFAILED", "DISPLAYEDREWARDED", "VIDEOBEGAN", "VIDEOSTOPPED", "CLICKED", "HIDDENREWARDED",
        "REWARDAPPROVED", "USERCLOSEDEARLY", "REWARDTIMEOUT",
    ];

    static readonly string[] interstitialKeywords =
        ["LOADEDINTER", "LOADINTERFAILED", "VIDEOBEGAN", "VIDEOSTOPPED", "DISPLAYEDINTER", "CLICKED", "HIDDENINTER"];

    /// <summary>
    /// The two FULLSCREEN keywords and LEFTAPPLICATION have no case: matching one ends the search
    /// and the event is dropped.
    /// </summary>
    static readonly string[] bannerKeywords =
    [
        "LOADEDBANNER", "LOADBANNERFAILED", "OPENEDFULLSCREEN", "CLOSEDFULLSCREEN", "LEFTAPPLICATION", "DISPLAYFAILED",
        "DISPLAYEDBANNER", "CLICKED", "HIDDENBANNER",
    ];

    void HandleVideoEvent(string ev)
    {
        switch (videoKeywords.FirstOrDefault(ev.Contains))
        {
            case "LOADEDREWARDED":
                // The zone is still set while the load is reported, and is cleared afterwards; a
                // failure clears it first.
                ReportLoaded(video, mVideoLastLoadingZoneId);
                mVideoLastLoadingZoneId = "";
                break;
            case "LOADREWARDEDFAILED":
                ReportLoadFailed(video, Forget(ref mVideoLastLoadingZoneId), ev);
                break;
            case "VIDEOBEGAN" when mVideoIsPlaying:
                ReportStarted(video, mVideoLastPlayingZoneId);
                break;
            case "VIDEOSTOPPED":
                // Later starts and clicks are now ignored, but the playing zone is kept because
                // the close report needs it.
                mVideoIsPlaying = false;
                break;
            case "CLICKED" when mVideoIsPlaying:
                ReportClicked(video, mVideoLastPlayingZoneId);
                break;
            case "HIDDENREWARDED":
                mVideoIsPlaying = false;
                // The last verdict counts: REWARDAPPROVED followed by USERCLOSEDEARLY closes
                // without a reward.
                ReportSeenAndClosed(video, Forget(ref mVideoLastPlayingZoneId), mVideoShouldGiveReward);
                break;
            case "REWARDAPPROVED":
                mVideoShouldGiveReward = true;
                break;
            case "USERCLOSEDEARLY" or "REWARDTIMEOUT":
                mVideoShouldGiveReward = false;
                break;
        }
    }

    void HandleInterstitialEvent(string ev)
    {
        switch (interstitialKeywords.FirstOrDefault(ev.Contains))
        {
            case "LOADEDINTER":
                ReportLoaded(interstitials, mInterstitialLastLoadingZoneId);
                mInterstitialLastLoadingZoneId = "";
                break;
            case "LOADINTERFAILED":
                ReportLoadFailed(interstitials, Forget(ref mInterstitialLastLoadingZoneId), ev);
                break;
            case "VIDEOBEGAN" when mInterstitialIsPlaying:
                ReportStarted(interstitials, mInterstitialLastPlayingZoneId);
                break;
            case "VIDEOSTOPPED":
                mInterstitialIsPlaying = false;
                break;
            case "CLICKED" when mInterstitialIsPlaying:
                ReportClicked(interstitials, mInterstitialLastPlayingZoneId);
                break;
            case "HIDDENINTER":
                mInterstitialIsPlaying = false;
                // Interstitials carry no reward, so only the zone is passed.
                ReportSeenAndClosed(interstitials, Forget(ref mInterstitialLastPlayingZoneId));
                break;
        }
    }

    void HandleBannerEvent(string ev)
    {
        // A non-empty showing id does for banners what the playing flags do for the other formats.
        var showing = _currentIsShowingId;
        switch (bannerKeywords.FirstOrDefault(ev.Contains))
        {
            case "LOADEDBANNER":
                ReportLoaded(banner, Forget(ref _currentIsLoadingId));
                break;
            case "LOADBANNERFAILED":
                ReportLoadFailed(banner, Forget(ref _currentIsLoadingId), ev);
                break;
            case "DISPLAYFAILED" when showing != "":
                ReportShowFailed(banner, showing, ev);
                break;
            case "DISPLAYEDBANNER":
                // A display while a load is pending proves that it loaded, so the load is reported
                // first and then the start.
                if (_currentIsLoadingId != "") ReportLoaded(banner, Forget(ref _currentIsLoadingId));
                if (showing != "") ReportStartedAndSeen(banner, showing);
                break;
            case "CLICKED" when showing != "":
                ReportClicked(banner, showing);
                break;
            case "HIDDENBANNER":
                // Hiding is not reported; it only makes later clicks and display failures be
                // ignored.
                _currentIsShowingId = "";
                break;
        }
    }

    /// <summary>
    /// Returns the zone and empties the field in one step. As an argument it is evaluated before
    /// the call, so the field is already empty when the Report method runs.
    /// </summary>
    static string Forget(ref string zone)
    {
        var forgotten = zone;
        zone = "";
        return forgotten;
    }
}
