namespace MonetizationAppsFlyer;

/// <summary>Receives the attribution service's reports on the main thread.</summary>
public sealed class AppsFlyerTrackerCallbacks : Component
{
    public void didReceiveConversionData(string? conversionData) =>
        MonetizationAppsFlyerManager.Instance.didReceiveConversionData(conversionData);
}
