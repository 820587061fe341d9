/*
 * Adapts the event interface to the outside app-events service. ConfigFB either activates a
 * service that is already initialised or starts its initialisation, which ends in InitCallback. On
 * success that callback activates the service and then runs the caller's action. Activation also
 * asks for a deferred link, which is only logged.
 */
using NimbaNetwork;

namespace GameUtil;

/// <summary>Sends events to the app-events service. Those that come before it has initialised are dropped.</summary>
public sealed class FacebookEventLogger : IEventLogger
{
    private const string FallbackId = "1234567890";

    private static IAppEventsService? Service => Services.Find<IAppEventsService>();

    /// <summary>
    /// Looked up and tested again at each use, so events begin to pass as soon as initialisation
    /// has worked, without any flag kept here.
    /// </summary>
    private static IAppEventsService? Ready => Service is { IsInitialized: true } service ? service : null;

    /// <summary>The action runs once the service has initialised, but not if it already had.</summary>
    public static void ConfigFB(string? facebookId, Action? completeCallbac)
    {
        if (Ready is { } service)
        {
            Activate(service);
            return;
        }
        // A missing id is logged as an error but does not stop the start: initialisation goes on
        // with the constant above.
        if (string.IsNullOrEmpty(facebookId))
        {
            Log.Error("facebook id is null or empty");
            facebookId = FallbackId;
        }
        Service?.Initialize(facebookId, "en_US", () => InitCallback(completeCallbac));
        Log.Info("Init FB appid  : " + Secrets.Hidden);
    }

    public void LogEvent(string eventName, string key, string value) => LogEvent(eventName, new() { [key] = value });

    /// <summary>
    /// A null dictionary sends nothing, while an empty one sends the event without parameters.
    /// Values are boxed as objects because the service takes that type.
    /// </summary>
    public void LogEvent(string eventName, Dictionary<string, string>? dict)
    {
        if (dict is not null)
            Ready?.LogAppEvent(eventName, null, dict.ToDictionary(pair => pair.Key, object (pair) => pair.Value));
    }

    public void LogEvent(string eventName, string key, string value, string? logOnlyOnceKey)
    {
        if (OncePerInstall.Passes(logOnlyOnceKey))
            LogEvent(eventName, key, value);
    }

    public void LogEvent(string eventName, Dictionary<string, object> dict, string? logOnlyOnceKey)
    {
        if (OncePerInstall.Passes(logOnlyOnceKey))
            Service?.LogAppEvent(eventName, null, dict);
    }

    /// <summary>
    /// The level is not part of the event: start and finish share one name and differ only in the
    /// action value.
    /// </summary>
    public void OnStartGameLevel(string level) => LogEvent("OnGameLevel", "action", "start");

    public void OnFinishGameLevel(string level) => LogEvent("OnGameLevel", "action", "finish");

    /// <summary>
    /// The price travels as the value to sum, narrowed to float, and the item as a parameter.
    /// </summary>
    public void OnGameBuy(string item, int number, double price) =>
        Ready?.LogAppEvent("game_buy", (float)price, new Dictionary<string, object> { ["mygame_purchased_item"] = item });

    // The service has nothing that answers to these.
    public void calEvent(string eventName, string key, string value, int number) { }
    public void calEvent(string eventName, Dictionary<string, string>? dict, int number) { }
    public void SetUserLevel(int level) { }
    public void OnFailGameLevel(string level) { }
    public void OnGameUse(string item, int number, double price) { }
    public void OnGameBonus(double price, int trigger, int num, string? item) { }

    private static void InitCallback(Action? OnInitComplete)
    {
        // The service calls back after a failure too, so readiness is tested again; on failure the
        // caller's action does not run.
        if (Ready is not { } service)
        {
            Log.Info("Failed to Initialize the Facebook SDK");
            return;
        }
        Log.Info("Facebook Initialize Ok");
        Activate(service);
        OnInitComplete?.Invoke();
    }

    private static void Activate(IAppEventsService service)
    {
        service.ActivateApp();
        service.FetchDeferredLink(DeepLinkCallback);
    }

    private static void DeepLinkCallback(string? link)
    {
        Log.Info("DeepLinkCallback ");
        if (!string.IsNullOrEmpty(link))
            Log.Info("DeepLinkCallback " + link);
    }
}
