/*
 * Gives adapters one short call for each thing they tell the mediation, adding the adapter's own
 * Platform and passing it on to MonetizationAdsDelegate. The report methods run the delegate on
 * the calling thread, so an SDK callback that may come on another one has to wrap them in
 * OnMainThread. While no delegate is set, a report is dropped without an error.
 */
namespace NimbaAdsPlatform;

public partial class NimbaAdTurk
{
    protected static AdSDKInitializtionCoordinator Coordinator => AdSDKInitializtionCoordinator.Instance;

    protected static void OnMainThread(Action report) => NimbaAdsMainThreadDispatcher.Enqueue(report);

    protected void ReportRequested(AdsFormat format, string id) =>
        MonetizationAdsDelegate?.monetizationAdsDidRequest(format, Platform, id);

    protected void ReportLoaded(AdsFormat format, string id) =>
        MonetizationAdsDelegate?.monetizationAdsLoaded(format, Platform, id);

    protected void ReportLoadFailed(AdsFormat format, string id, string error) =>
        MonetizationAdsDelegate?.monetizationAdsDidLoadFailed(format, Platform, id, error);

    protected void ReportStarted(AdsFormat format, string id) =>
        MonetizationAdsDelegate?.monetizationAdsWillStart(format, Platform, id, null);

    /// <summary>
    /// Goes through the same delegate method as ReportStarted; only the non-null error tells the
    /// two apart.
    /// </summary>
    protected void ReportShowFailed(AdsFormat format, string id, string error) =>
        MonetizationAdsDelegate?.monetizationAdsWillStart(format, Platform, id, error);

    protected void ReportNotPlayable(AdsFormat format, string id) => ReportShowFailed(format, id, "not playable");

    protected void ReportImpression(AdsFormat format, string id, bool rewarded = true) =>
        MonetizationAdsDelegate?.monetizationAdsDidImpression(format, Platform, id, rewarded);

    protected void ReportClosed(AdsFormat format, string id, bool rewarded = true) =>
        MonetizationAdsDelegate?.monetizationAdsClosedWithReward(format, Platform, id, rewarded);

    protected void ReportClicked(AdsFormat format, string id) =>
        MonetizationAdsDelegate?.monetizationAdsDidClick(format, Platform, id);

    /// <summary>
    /// The format is fixed because DestroyMonetizationAds passes on banners only.
    /// </summary>
    protected void ReportBannerDestroyed(string id, string message) =>
        MonetizationAdsDelegate?.monetizationAdsDidDestroy(AdsFormat.banner, Platform, id, message);

    /// <summary>For an ad that counts as seen when it starts.</summary>
    protected void ReportStartedAndSeen(AdsFormat format, string id)
    {
        ReportStarted(format, id);
        ReportImpression(format, id);
    }

    /// <summary>For an ad that counts as seen when it closes.</summary>
    protected void ReportSeenAndClosed(AdsFormat format, string id, bool rewarded = true)
    {
        // The impression goes first, so the delegate has heard of the view before it handles the
        // close, and both carry the same reward flag.
        ReportImpression(format, id, rewarded);
        ReportClosed(format, id, rewarded);
    }
}
