using GameUtil;

namespace Kelto.StandIns;

/// <summary>Stands in for the app-events service.</summary>
public sealed class StandInAppEvents : RecordingStandIn, IAppEventsService
{
    public bool IsInitialized { get; private set; }

    // The game adds its back end only after this call, so finishing inside it would lose the first event.
    public void Initialize(string appId, string locale, Action finished)
    {
        Record("initialize", appId, locale);
        Runtime.Current.MainThread.Post(() =>
        {
            IsInitialized = true;
            finished();
        });
    }

    public void ActivateApp() => Record("activate");

    public void FetchDeferredLink(Action<string?> received) => Runtime.Current.MainThread.Post(() => received(null));

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters) =>
        Record("event", name, valueToSum, Pairs(parameters));
}
