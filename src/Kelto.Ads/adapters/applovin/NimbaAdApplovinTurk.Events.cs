/*
 * Turns AppLovin's event texts into reports for the three formats. Since a text names no zone,
 * each handler joins its keyword with the zone that the load and play methods have remembered, and
 * clears that zone when the event ends its use. Video and interstitial share
 * HandleFullscreenEvent, while banners have a handler of their own. The reports run directly on
 * the thread that delivers the text.
 */
using static NimbaMonetizationAds.NimbaMonetizationAdsFormat;

namespace NimbaAdsPlatform;

// Every text reaches all three handlers; in each, the first keyword that the text contains decides.
// A zone is forgotten before a failure or a close is reported, or the request pass that follows could load no other.
public partial class NimbaAdApplovinTurk
{
    /// <summary>
    /// The order is the priority: a text with both CLICKED and HIDDENREWARDED counts as a click. A
    /// listed keyword without a branch still ends the search, and the text is then ignored.
    /// </summary>
    private static readonly string[] videoKeywords =
    [
        "LOADEDREWARDED", "LOADREWARDEDFAILED", "DISPLAYEDREWARDED", "VIDEOBEGAN", "VIDEOSTOPPED", "CLICKED", "HIDDENREWARDED",
        "REWARDAPPROVED", "USERCLOSEDEARLY", "REWARDTIMEOUT",
    ];

    private static readonly string[] interstitialKeywords =
        ["LOADEDINTER", "LOADINTERFAILED", "VIDEOBEGAN", "VIDEOSTOPPED", "DISPLAYEDINTER", "CLICKED", "HIDDENINTER"];

    private static readonly string[] bannerKeywords =
    [
        "LOADEDBANNER", "LOADBANNERFAILED", "OPENEDFULLSCREEN", "CLOSEDFULLSCREEN", "LEFTAPPLICATION", "DISPLAYFAILED",
        "DISPLAYEDBANNER", "CLICKED", "HIDDENBANNER",
    ];

    private static readonly FullscreenWords videoWords = new("LOADEDREWARDED", "LOADREWARDEDFAILED", "HIDDENREWARDED");
    private static readonly FullscreenWords interstitialWords = new("LOADEDINTER", "LOADINTERFAILED", "HIDDENINTER");

    private void HandleVideoEvent(string ev)
    {
        // The match is case-sensitive. A text without a keyword gives null, which lands in the
        // last case and then fits no branch.
        switch (videoKeywords.FirstOrDefault(ev.Contains))
        {
            case "REWARDAPPROVED":
                // Only the flag changes here; it is reported at the hiding. A show sets it to
                // true, so USERCLOSEDEARLY followed by HIDDENREWARDED closes with no reward.
                mVideoShouldGiveReward = true;
                break;
            case "USERCLOSEDEARLY" or "REWARDTIMEOUT":
                mVideoShouldGiveReward = false;
                break;
            case var keyword:
                // The reward goes by value, as it stands now; the zones and the playing flag go by
                // reference, so that the shared handler can clear them.
                HandleFullscreenEvent(video, videoWords, keyword, ev, mVideoShouldGiveReward,
                    ref mVideoLastLoadingZoneId, ref mVideoLastPlayingZoneId, ref mVideoIsPlaying);
                break;
        }
    }

    private void HandleInterstitialEvent(string ev) =>
        HandleFullscreenEvent(interstitials, interstitialWords, interstitialKeywords.FirstOrDefault(ev.Contains), ev, true,
            ref mInterstitialLastLoadingZoneId, ref mInterstitialLastPlayingZoneId, ref mInterstitialIsPlaying);

    // A video and an interstitial hear the same events, but for the words that name their loading and hiding.
    private void HandleFullscreenEvent(AdsFormat format, FullscreenWords words, string? keyword, string ev,
        bool rewarded, ref string loading, ref string playing, ref bool isPlaying)
    {
        if (keyword == words.Loaded)
        {
            // Reported while the zone is still set, so a request made from within the report finds
            // the format busy.
            ReportLoaded(format, loading);
            loading = "";
        }
        else if (keyword == words.LoadFailed)
        {
            // Forget runs while the arguments are evaluated, so the zone is already cleared when
            // the report begins.
            ReportLoadFailed(format, Forget(ref loading), ev);
        }
        else if (keyword == "VIDEOBEGAN" && isPlaying)
        {
            // Both full-screen formats hear VIDEOBEGAN and CLICKED; the playing flag keeps the one
            // that is not on screen from reporting.
            ReportStarted(format, playing);
        }
        else if (keyword == "VIDEOSTOPPED")
        {
            // The playing zone stays set, because the hiding still needs it for the close report.
            isPlaying = false;
        }
        else if (keyword == "CLICKED" && isPlaying)
        {
            ReportClicked(format, playing);
        }
        else if (keyword == words.Hidden)
        {
            isPlaying = false;
            ReportSeenAndClosed(format, Forget(ref playing), rewarded);
        }
    }

    private void HandleBannerEvent(string ev)
    {
        var showing = _currentIsShowingId;
        switch (bannerKeywords.FirstOrDefault(ev.Contains))
        {
            case "LOADEDBANNER":
                ReportLoaded(banner, Forget(ref _currentIsLoadingId));
                break;
            case "LOADBANNERFAILED":
                ReportLoadFailed(banner, Forget(ref _currentIsLoadingId), ev);
                break;
            // Loading a banner also displays it, so display events can come while none is being
            // shown; those are not reported as shows.
            case "DISPLAYFAILED" when showing != "":
                ReportShowFailed(banner, showing, ev);
                break;
            case "DISPLAYEDBANNER":
                // One display can settle a load and a show. With a zone loading and none showing,
                // only the load is reported; with one showing and none loading, the start and the
                // impression are.
                if (_currentIsLoadingId != "")
                    ReportLoaded(banner, Forget(ref _currentIsLoadingId));
                if (showing != "")
                    ReportStartedAndSeen(banner, showing);
                break;
            case "CLICKED" when showing != "":
                ReportClicked(banner, showing);
                break;
            case "HIDDENBANNER":
                _currentIsShowingId = "";
                break;
        }
    }

    /// <summary>
    /// Returns the old zone and clears the field in one expression, so it can stand as an argument
    /// of a report.
    /// </summary>
    private static string Forget(ref string zone)
    {
        var forgotten = zone;
        zone = "";
        return forgotten;
    }
}
