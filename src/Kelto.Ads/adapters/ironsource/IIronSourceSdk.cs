/*
 * Separates the adapter from the ironSource plugin through calls that return at once and events
 * that bring the outcome. A load is answered by a loaded, ready or load-failed event, and a show
 * by opened, show-failed, clicked and closed events. Video and interstitials have parallel sets,
 * but a reward exists for video alone.
 */
namespace NimbaAdsPlatform;

public enum IronSourceAdUnits
{
    REWARDED_VIDEO,
    INTERSTITIAL,
}

/// <summary>What the game needs of ironSource. Ads are addressed by instance id; events may come on any thread.</summary>
public interface IIronSourceSdk
{
    event Action<string> onRewardedVideoAdLoadedDemandOnlyEvent;
    /// <summary>
    /// The adapter reads the first string as the instance id and the second as the error, here and
    /// in the other failure events.
    /// </summary>
    event Action<string, string> onRewardedVideoAdLoadFailedDemandOnlyEvent;
    event Action<string> onRewardedVideoAdOpenedDemandOnlyEvent;
    event Action<string, string> onRewardedVideoAdShowFailedDemandOnlyEvent;
    event Action<string> onRewardedVideoAdClickedDemandOnlyEvent;
    event Action<string> onRewardedVideoAdClosedDemandOnlyEvent;
    /// <summary>
    /// Separate from the closed event, and may come after it.
    /// </summary>
    event Action<string> onRewardedVideoAdRewardedDemandOnlyEvent;
    event Action<string> onInterstitialAdReadyDemandOnlyEvent;
    event Action<string, string> onInterstitialAdLoadFailedDemandOnlyEvent;
    event Action<string> onInterstitialAdOpenedDemandOnlyEvent;
    event Action<string, string> onInterstitialAdShowFailedDemandOnlyEvent;
    event Action<string> onInterstitialAdClickedDemandOnlyEvent;
    event Action<string> onInterstitialAdClosedDemandOnlyEvent;

    /// <summary>No event is delivered until this component is in the scene.</summary>
    Component CreateEventReceiver();
    void initISDemandOnly(string appKey, IronSourceAdUnits adUnit);
    void setConsent(bool consent);
    void validateIntegration();
    void onApplicationPause(bool paused);
    void loadISDemandOnlyRewardedVideo(string id);
    bool isISDemandOnlyRewardedVideoAvailable(string id);
    void showISDemandOnlyRewardedVideo(string id);
    void loadISDemandOnlyInterstitial(string id);
    bool isISDemandOnlyInterstitialReady(string id);
    void showISDemandOnlyInterstitial(string id);
}
