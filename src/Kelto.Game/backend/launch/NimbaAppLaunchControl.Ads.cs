/*
 * Hands the cached remote configuration to the video and interstitial helpers. Each section is
 * converted separately, so one that yields no model does not keep the other from starting.
 */
using NimbaClient;
using NimbaMonetizationAds;
using NimbaNetwork;
using VexEventSystem;

namespace NimbaLaunch;

public partial class NimbaAppLaunchControl
{
    /// <summary>Starts videos and interstitials with the configuration at hand; a later one does not restart them.</summary>
    public void startAds()
    {
        if (NimbaConfigCache.Instance.RemoteConfig is not { } config)
            return;

        VexEventTracker.Instance.ConfigAdConfig(BackendJson.Write(config.video_config));
        if (NimbaVideoAdConfigConvert.toInitializationModel(config.video_config) is { } video)
        {
            // Set before the model is handed over; a missing section or percentage counts as 0.
            video.internalEventPercentage = config.misc_config?.ad_sdk_event_percentage ?? 0;
            NimbaVideoAdHelper.Instance.StartWithConfigure(video);
        }

        // Converted to the video section's type so that one converter serves both.
        var interstitialSection = BackendJson.Convert<NimbaVideoAdsConfig>(config.interstitial_ads_config);
        if (NimbaVideoAdConfigConvert.toInitializationModel(interstitialSection) is { } interstitial)
            NimbaInterstitialHelper.Instance.StartWithConfigure(interstitial);
    }
}
