/*
 * Builds the model in two ways. The SDK and management sections are copied by writing them to JSON
 * and reading them back as the target type, while the placement list is parsed entry by entry from
 * its text form. A missing SDK section gives null, which startAds takes as a reason not to start
 * that ad kind; other missing sections give empty defaults.
 */
using System.Globalization;
using NimbaClient;
using NimbaMonetizationAds;
using NimbaNetwork;

namespace NimbaLaunch;

/// <summary>Turns an ad section of the remote configuration into the mediation layer's model.</summary>
public static class NimbaVideoAdConfigConvert
{
    public const string PlacementKey_Global = "global";
    public const string PlacementKey_Negative = "negative";

    public static NimbaMonetizationAdsInitializationModel? toInitializationModel(NimbaVideoAdsConfig? videoConfig)
    {
        if (videoConfig?.sdk_config is null)
        {
            Log.Error("video config is null or empty");
            return null;
        }
        return new()
        {
            SDKs = Carry<NimbaMonetizationAdsInitializationSDKModels>("sdk config ", videoConfig.sdk_config),
            placementModels = [globalPacementModel(videoConfig.placement_config)],
            management_config = videoConfig.management_config is { } management
                ? Carry<NimbaMonetizationAdsManagementConfigModel>("management_config ", management)
                : new(),
        };
    }

    private static T Carry<T>(string logPrefix, object section) where T : class, new()
    {
        // Masking applies to the logged copy alone; the model is read from the full text.
        var text = BackendJson.Write(section);
        Log.Info(logPrefix + Secrets.Mask(text));
        return BackendJson.Read<T>(text) ?? new();
    }

    private static NimbaMonetizationAdsPlacementModel globalPacementModel(NimbaVideoPlacementConfig? placement_config) =>
        new(NimbaMonetizationAdsPlacementKey.global, placementIdModels(placement_config?.global ?? []));

    /// <summary>
    /// Skipped entries come back as null, and OfType drops them while keeping the order of the
    /// rest.
    /// </summary>
    private static List<NimbaMonetizationAdsPlacementIdModel> placementIdModels(List<string?> list) =>
        [.. list.Select(placementIdModel).OfType<NimbaMonetizationAdsPlacementIdModel>()];

    // "network#id#cap"; an entry with an unknown network or an unreadable cap is skipped.
    private static NimbaMonetizationAdsPlacementIdModel? placementIdModel(string? entry)
    {
        // "facebook#123#3" gives fb_an, id "123" and cap 3; "facebook#123" gives cap 1;
        // "facebook#123#x" is skipped. A null entry becomes an empty name, which matches no
        // network.
        var parts = (entry ?? "").Split('#');
        var network = videoSource(parts[0]);
        var cap = 1;
        var capIsReadable = parts.Length <= 2 || int.TryParse(parts[2], CultureInfo.InvariantCulture, out cap);
        return network != NimbaMonetizationAdsPlatform.count && capIsReadable
            ? new(network, parts.ElementAtOrDefault(1) ?? "", cap)
            : null;
    }

    /// <summary>
    /// The name "facebook" needs its own case because the enum calls it fb_an. Other names are
    /// compared with the enum's without regard to case, and count stands for no match.
    /// </summary>
    private static NimbaMonetizationAdsPlatform videoSource(string name) => name == "facebook"
        ? NimbaMonetizationAdsPlatform.fb_an
        : Enum.GetValues<NimbaMonetizationAdsPlatform>().FirstOrDefault(
            network => name.Equals(network.ToString(), StringComparison.OrdinalIgnoreCase), NimbaMonetizationAdsPlatform.count);
}
