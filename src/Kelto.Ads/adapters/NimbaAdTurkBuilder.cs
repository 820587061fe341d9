/*
 * Creates the adapters and connects them with the mediation, one format per call. PrepareTurks
 * groups the model's placement ids by platform and configures the adapters that have settings;
 * GetAdTurk then finds an adapter by its platform, or gives null.
 */
using NimbaMonetizationAds;

namespace NimbaAdsPlatform;

/// <summary>Owns one adapter per known network.</summary>
public class NimbaAdTurkBuilder : NimbaAdsHelper.Singleton<NimbaAdTurkBuilder>
{
    private readonly List<NimbaAdTurk> mTurks =
    [
        new NimbaAdVungleTurk(),
        new NimbaAdIronSourceTurk(),
        new NimbaAdAdmobTurk(),
        new NimbaAdFacebookTurk(),
        new NimbaAdApplovinTurk(),
        new NimbaAdChartBoostTurk(),
        new NimbaAdUnityTurk(),
        new NimbaAdBytedanceUnionTurk(),
        new NimbaAdTapjoyTurk(),
        new NimbaAdAdColonyTurk(),
        new NimbaAdSenTurk(),
        new NimbaAdMintegralTurk(),
    ];

    public NimbaAdTurk? GetAdTurk(AdsPlatform turkPlatform) => mTurks.Find(turk => turk.Platform == turkPlatform);

    /// <summary>Hands each network that has settings in the model its ids of this format.</summary>
    public void PrepareTurks(
        AdsFormat adsFormat, NimbaMonetizationAdsInitializationModel? model, INimbaMonetizationAdsManager videoDegate)
    {
        if (model?.placementModels == null)
            return;
        // A lookup yields an empty sequence for a missing key, so a network with settings but no
        // ids is still configured, with an empty list.
        var ids = model.placementModels.SelectMany(placement => placement.placementIdModels)
            .ToLookup(id => id.platform, id => id.placementId);
        foreach (var turk in mTurks)
        {
            if (model.SDKs?.GetSDKConfig(turk.Platform) is not { } settings)
                continue;
            // Set before the configuration, which may start the SDK and replay waiting loads whose
            // reports need a receiver.
            turk.MonetizationAdsDelegate = videoDegate;
            turk.InitMonetizationAds(adsFormat, settings, [.. ids[turk.Platform]]);
        }
    }
}
