namespace MonetizationAppsFlyer;

/// <summary>The outside service that tells where an installation came from.</summary>
public interface IAttributionService
{
    string DeviceId { get; }

    /// <summary>Conversion data goes, in a later frame, to the callbacks on the scene object that the set-up names.</summary>
    void Start(AttributionSetup setup);

    void Track(string eventName, IReadOnlyDictionary<string, string> values);
}
