/*
 * Converts the test scene's sample configuration into the initialization model used by the
 * mediation layer. The SDK and management sections are converted through BackendJson, while the
 * placement entries, strings of the form network#id#cap, are parsed here. NetworkOf resolves the
 * network, and IdModel builds the rest or rejects the entry.
 */
using NimbaMonetizationAds;
using NimbaNetwork;

namespace NimbaAdsDemo;

/// <summary>
/// Turns a sample file into a model. Unlike the launch converter it knows "bytedance" and the child-directed flag.
/// </summary>
public static class NimbaMonetizationAdsConfigConvert
{
    private const int DefaultCap = 1;

    public static NimbaMonetizationAdsInitializationModel ToInitializationModel(NimbaTestAnalysisAdsConfig config) => new()
    {
        SDKs = BackendJson.Convert<NimbaMonetizationAdsInitializationSDKModels>(config.sdk_config),
        management_config = BackendJson.Convert<NimbaMonetizationAdsManagementConfigModel>(config.management_config),
        placementModels = [new(AdsPlacementKey.global, IdModels(config.placement_config?.global ?? []))],
    };

    /// <summary>The word that names a network in a sample file.</summary>
    public static string WordFor(AdsPlatform platform) => platform switch
    {
        AdsPlatform.fb_an => "facebook",
        AdsPlatform.bytedance_union => "bytedance",
        _ => platform.ToString(),
    };

    /// <summary><c>count</c> for a name that is no network's.</summary>
    public static AdsPlatform NetworkOf(string entry)
    {
        var name = entry.Split('#')[0];
        // WordFor must match exactly, the enum name in any case. The explicit default matters:
        // without it an unknown name would yield the enum's zero value.
        return Enum.GetValues<AdsPlatform>().FirstOrDefault(
            platform => name == WordFor(platform) || name.Equals(platform.ToString(), StringComparison.OrdinalIgnoreCase),
            AdsPlatform.count);
    }

    /// <summary>
    /// OfType drops the nulls of rejected entries, so one bad entry does not stop the others, and
    /// their order is kept.
    /// </summary>
    private static List<NimbaMonetizationAdsPlacementIdModel> IdModels(List<string> entries) =>
        [.. entries.Select(IdModel).OfType<NimbaMonetizationAdsPlacementIdModel>()];

    private static NimbaMonetizationAdsPlacementIdModel? IdModel(string entry)
    {
        var parts = entry.Split('#');
        var network = NetworkOf(entry);
        if (network == AdsPlatform.count)
        {
            Log.Error($"There is no ad network named \"{parts[0]}\".");
            return null;
        }
        // "facebook#abc#3" gives fb_an, "abc" and 3. "facebook" alone gives an empty id and the
        // cap 1, as does a cap that is not a number.
        return new(network, parts.ElementAtOrDefault(1) ?? "",
            int.TryParse(parts.ElementAtOrDefault(2), out var cap) ? cap : DefaultCap);
    }
}
