/*
 * Gives adapters that are not scene objects a way into the scene. Handlers and observers are kept
 * as multicast delegates, so adding one twice calls it twice and removing it takes away one entry.
 * AppLovin events and routines pass through NimbaAdsMainThreadDispatcher and run on a later
 * update, whereas pause notices are passed on directly.
 */
namespace NimbaAdsPlatform;

public delegate void ApplicationPauseHandler(bool pauseStatus);

public delegate void ApplovinEventObserver(string ev);

/// <summary>
/// The scene object that the adapters share: it gives plain objects pause notices, routines and a message address.
/// </summary>
public class AdSDKInitializtionCoordinator : MonoSingleton<AdSDKInitializtionCoordinator>
{
    public const string IronSourceBridgeName = "IronSourceEvents";

    private ApplicationPauseHandler? appPauseHandlers;
    private bool hasIronSourceBridge;
    private ApplovinEventObserver? applovinObservers;

    public void AddApplicationPauseHandler(ApplicationPauseHandler handler) => appPauseHandlers += handler;

    public void RemoveApplicationPauseHandler(ApplicationPauseHandler handler) => appPauseHandlers -= handler;

    protected override void OnAppPause(bool paused) => appPauseHandlers?.Invoke(paused);

    public void AddIronSourceBridge()
    {
        // Repeated calls must not add a second receiver, which would sit in the scene beside the
        // first.
        if (hasIronSourceBridge)
            return;
        hasIronSourceBridge = true;
        var bridge = Scene.Add(new Node(IronSourceBridgeName));
        bridge.Add(Services.Get<IIronSourceSdk>().CreateEventReceiver());
    }

    public void AddApplovinEventsObserver(ApplovinEventObserver observer) => applovinObservers += observer;

    public void RemoveApplovinEventsObserve(ApplovinEventObserver observer) => applovinObservers -= observer;

    /// <summary>Where the AppLovin SDK delivers each of its events.</summary>
    public void onAppLovinEventReceived(string ev) => NimbaAdsMainThreadDispatcher.Enqueue(() => mHandlerApploveinEvents(ev));

    /// <summary>
    /// Observers are looked up when the queued event runs, so one removed in the meantime does not
    /// get it.
    /// </summary>
    private void mHandlerApploveinEvents(string ev) => applovinObservers?.Invoke(ev);

    /// <summary>
    /// The start itself is queued, so callers need not be on the main thread.
    /// </summary>
    public void BeginRoutine(IEnumerator<Wait> routine) => NimbaAdsMainThreadDispatcher.Enqueue(() => StartRoutine(routine));
}
