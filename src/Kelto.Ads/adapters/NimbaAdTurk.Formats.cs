/*
 * Supplies the per-format operations that the adapter's public methods route to, each with a
 * default that leaves an unserved format inert. The Init defaults only log an error, the Can
 * defaults answer false, and the defaults for loading, playing, showing, dropping and destroying
 * do nothing.
 */
using NimbaMonetizationAds;

namespace NimbaAdsPlatform;

// An adapter overrides the operations of the formats that its network serves.
public partial class NimbaAdTurk
{
    protected virtual void InitVideo(NimbaMonetizationAdsInitializationSDK sdkConfig, List<string> placemenIds) =>
        LogNotIntegrated("Video");

    /// <summary>
    /// While this stays false, CanExplicitLoadMonetizationAds answers false for the format, even
    /// though InitMonetizationAds has marked it as configured.
    /// </summary>
    protected virtual bool CanExplicitLoadVideo(string placement) => false;

    protected virtual void LoadVideo(string placement) { }

    protected virtual bool CanPlayVideo(string placement) => false;

    protected virtual void PlayVideo(string placement) { }

    /// <summary>The loaded video of that id has gone stale and left the cache.</summary>
    protected virtual void DropVideo(string placement) { }

    protected virtual void InitInterstitial(NimbaMonetizationAdsInitializationSDK sdkConfig, List<string> placemenIds) =>
        LogNotIntegrated("Interstitial");

    protected virtual bool CanExplicitLoadInterstitial(string placement) => false;

    protected virtual void LoadInterstitial(string placement) { }

    protected virtual bool CanShowInterstitial(string placement) => false;

    protected virtual void ShowInterstitial(string placement) { }

    protected virtual void InitBanner(NimbaMonetizationAdsInitializationSDK sdkConfig, List<string> placemenIds) =>
        LogNotIntegrated("Banner");

    protected virtual bool CanExplicitLoadBanner(string placement) => false;

    protected virtual void LoadBanner(string placement) { }

    protected virtual bool CanShowBanner(string placement) => false;

    protected virtual void ShowBanner(string placement) { }

    protected virtual void DestroyBanner(string placementId, string message) { }

    /// <summary>
    /// InitMonetizationAds runs an Init operation on the first configuration of a format only, so
    /// configuring an unserved format again does not repeat the error.
    /// </summary>
    private void LogNotIntegrated(string format) =>
        Log.Error($"{Platform} {format} is not integrated!!! If you intend it, just ignore this error log");
}
