/*
 * Notes attribution calls and plays the conversion report back to the game. Start keeps the setup,
 * whose CallbackObject names the scene object that Report looks up later on the main thread.
 */
using MonetizationAppsFlyer;

namespace Kelto.StandIns;

/// <summary>Stands in for the attribution service, to which every installation is organic.</summary>
public sealed class StandInAttribution(StandInDevice device) : RecordingStandIn, IAttributionService
{
    private AttributionSetup? setup;

    public string DeviceId => "attribution-" + device.Id;

    public void Start(AttributionSetup setup)
    {
        this.setup = setup;
        Record("start", setup.AppId, setup.CustomerUserId);
        Report($$"""{"af_status":"Organic","is_first_launch":"{{(device.IsNew ? "true" : "false")}}"}""");
    }

    public void Track(string eventName, IReadOnlyDictionary<string, string> values) => Record("event", eventName, Pairs(values));

    /// <summary>Delivers conversion data in a later frame.</summary>
    public void Report(string conversionData) => Runtime.Current.MainThread.Post(() =>
    {
        // Checked at delivery. Without a setup, the object or its callbacks component, the data is
        // dropped silently.
        if (setup is not null)
            Scene.Find(setup.CallbackObject)?.Get<AppsFlyerTrackerCallbacks>()?.didReceiveConversionData(conversionData);
    });
}
