/*
 * Answers the game's ironSource calls for rewarded videos and interstitials, which share one
 * pattern. A load call is recorded and passed to Load, which answers after LoadSeconds. A show
 * call wraps the events of its id in an AdShow and passes it to Present. Both paths end in the
 * Raise override, which drops events unless the component made by CreateEventReceiver is alive, so
 * that call has to come before the first answer is due.
 */
using NimbaAdsPlatform;

namespace Kelto.StandIns.Ads;

/// <summary>Stands in for ironSource, whose events are lost until its receiver is in the scene.</summary>
public sealed class IronSourceStandIn() : StandInAdNetwork(AdsPlatform.ironsource), IIronSourceSdk
{
    private const string ShowError = "The ad could not be shown";

    /// <summary>
    /// Null until CreateEventReceiver runs. Raise reads it at the moment of each event, not at the
    /// moment of the load or show call.
    /// </summary>
    private Component? receiver;

    public event Action<string>? onRewardedVideoAdLoadedDemandOnlyEvent;
    public event Action<string, string>? onRewardedVideoAdLoadFailedDemandOnlyEvent;
    public event Action<string>? onRewardedVideoAdOpenedDemandOnlyEvent;
    public event Action<string, string>? onRewardedVideoAdShowFailedDemandOnlyEvent;
    public event Action<string>? onRewardedVideoAdClickedDemandOnlyEvent;
    public event Action<string>? onRewardedVideoAdClosedDemandOnlyEvent;
    public event Action<string>? onRewardedVideoAdRewardedDemandOnlyEvent;
    public event Action<string>? onInterstitialAdReadyDemandOnlyEvent;
    public event Action<string, string>? onInterstitialAdLoadFailedDemandOnlyEvent;
    public event Action<string>? onInterstitialAdOpenedDemandOnlyEvent;
    public event Action<string, string>? onInterstitialAdShowFailedDemandOnlyEvent;
    public event Action<string>? onInterstitialAdClickedDemandOnlyEvent;
    public event Action<string>? onInterstitialAdClosedDemandOnlyEvent;

    /// <summary>The reward event comes just after the close, in place of just before it.</summary>
    public bool RewardsLate { get; set; }

    public Component CreateEventReceiver() => receiver = new IronSourceEvents();

    public void initISDemandOnly(string appKey, IronSourceAdUnits adUnit) => Record($"{appKey} {adUnit}");

    public void setConsent(bool consent) => Record($"{consent}");

    public void validateIntegration() => Record();

    public void onApplicationPause(bool paused) => Record($"{paused}");

    public void loadISDemandOnlyRewardedVideo(string id)
    {
        Record(id);
        // The lambda looks up the subscribers when the answer is due, so a handler added after
        // this call still hears it. Fills is also read then, and decides between the two events.
        Load(id, () => onRewardedVideoAdLoadedDemandOnlyEvent?.Invoke(id),
            () => onRewardedVideoAdLoadFailedDemandOnlyEvent?.Invoke(id, NoFill));
    }

    /// <summary>
    /// Load marks the id before it raises the event, so this can be true although the loaded event
    /// was dropped for want of a receiver.
    /// </summary>
    public bool isISDemandOnlyRewardedVideoAvailable(string id) => IsLoaded(id);

    public void showISDemandOnlyRewardedVideo(string id) => Present(id, new AdShow
    {
        Rewarded = true,
        Opened = () => onRewardedVideoAdOpenedDemandOnlyEvent?.Invoke(id),
        Clicked = () => onRewardedVideoAdClickedDemandOnlyEvent?.Invoke(id),
        Ended = watched =>
        {
            // Watched with RewardsLate off gives rewarded, then closed; with it on, closed, then
            // rewarded. An ad left early gives closed alone.
            if (watched && !RewardsLate)
                onRewardedVideoAdRewardedDemandOnlyEvent?.Invoke(id);
            onRewardedVideoAdClosedDemandOnlyEvent?.Invoke(id);
            if (watched && RewardsLate)
                onRewardedVideoAdRewardedDemandOnlyEvent?.Invoke(id);
        },
        Failed = () => onRewardedVideoAdShowFailedDemandOnlyEvent?.Invoke(id, ShowError),
    });

    public void loadISDemandOnlyInterstitial(string id)
    {
        Record(id);
        Load(id, () => onInterstitialAdReadyDemandOnlyEvent?.Invoke(id),
            () => onInterstitialAdLoadFailedDemandOnlyEvent?.Invoke(id, NoFill));
    }

    public bool isISDemandOnlyInterstitialReady(string id) => IsLoaded(id);

    public void showISDemandOnlyInterstitial(string id) => Present(id, new AdShow
    {
        Rewarded = false,
        Opened = () => onInterstitialAdOpenedDemandOnlyEvent?.Invoke(id),
        Clicked = () => onInterstitialAdClickedDemandOnlyEvent?.Invoke(id),
        Ended = _ => onInterstitialAdClosedDemandOnlyEvent?.Invoke(id),
        Failed = () => onInterstitialAdShowFailedDemandOnlyEvent?.Invoke(id, ShowError),
    });

    /// <summary>
    /// Load and Present both deliver through this method. Events dropped here are not queued, so
    /// creating the receiver afterwards does not bring them back.
    /// </summary>
    protected override void Raise(Action events)
    {
        if (receiver.IsAlive())
            base.Raise(events);
    }

    private sealed class IronSourceEvents : Component
    {
        /// <summary>
        /// The receiver has to stay alive for as long as events are wanted, since Raise goes silent
        /// without it.
        /// </summary>
        protected override void OnCreated() => Scene.Keep(this);
    }
}
