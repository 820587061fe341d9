namespace GameUtil;

/// <summary>The outside app-events service.</summary>
public interface IAppEventsService
{
    bool IsInitialized { get; }

    /// <summary>Finishes in a later frame; <see cref="IsInitialized"/> then tells whether it worked.</summary>
    void Initialize(string appId, string locale, Action finished);

    void ActivateApp();

    void FetchDeferredLink(Action<string?> received);

    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters);
}
