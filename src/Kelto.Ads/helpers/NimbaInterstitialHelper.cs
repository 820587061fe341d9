/*
 * Offers interstitial calls by forwarding them to the shared manager with the format filled in.
 * Configuration, the lookup of the best ready ad and the relay of events come from the base class;
 * the methods here only fill its delegates.
 */
namespace NimbaMonetizationAds;

/// <summary>The mediation layer as seen by a caller of interstitials.</summary>
public class NimbaInterstitialHelper()
    : NimbaMonetizationAdsDelegate<NimbaInterstitialHelper>(AdsFormat.interstitials), INimbaInterstitialManager
{
    public bool IsInterstitialReady(string place, AdsPlacementKey placementKey, bool logEvent = true) =>
        Manager.IsMonetizationAdsReady(AdsFormat.interstitials, place, logEvent);

    public void ShowInterstitial(string place, AdsPlacementKey placementKey) =>
        Manager.ShowMonetizationAds(AdsFormat.interstitials, placementKey, place);

    /// <summary>
    /// Adding the same handler twice makes it run twice per status change, and each removal takes
    /// away one.
    /// </summary>
    public void AddInterstitialStatusUpdatingObserver(NimbaMonetizationAdsStatusDidUpdateHandler handler) =>
        _statusUpdateDelegate += handler;

    public void RemoveInterstitialStatusUpdatingObserver(NimbaMonetizationAdsStatusDidUpdateHandler handler) =>
        _statusUpdateDelegate -= handler;

    /// <summary>
    /// Plain assignment, so one handler is active at a time.
    /// </summary>
    public void SetInterstitialWillPlayHandler(NimbaMonetizationAdsWillPlayHandler handler) => _willPlayDelegate = handler;

    public void SetInterstitialDidImpressionHandler(NimbaMonetizationAdsDidImpressionHandler handler) =>
        _didImpressionDelegate = handler;

    public void SetInterstitialDidClickHandler(NimbaMonetizationAdsDidClickHandler handler) => _didClickDelegate = handler;

    public void SetInterstitialDidFinishHandler(NimbaMonetizationAdsDidFinishHandler handler) => _didFinishDelegate = handler;
}
