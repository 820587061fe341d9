/*
 * Turns zero-based map indexes into display names: the lists hold localization keys, which the
 * controller looks up in the loaded texts.
 */
namespace KeltoModel;

/// <summary>The names of the world map's areas and cities.</summary>
public static class KeltoMapNames
{
    public static readonly IReadOnlyList<string> MapAreaNames =
        ["MapArea_America", "MapArea_Europe", "MapArea_Asia", "MapArea_Africa"];

    /// <summary>
    /// The order is the market order, five cities to an area: index 7 is London, market 8, in area
    /// 7 / 5 = 1, Europe.
    /// </summary>
    public static readonly IReadOnlyList<string> MapCityNames =
    [
        "MapCity_NewYork", "MapCity_Washington", "MapCity_Chile", "MapCity_Mexico", "MapCity_Rio",
        "MapCity_Paris", "MapCity_Greece", "MapCity_London", "MapCity_Netherlands", "MapCity_Venice",
        "MapCity_Beijing", "MapCity_Dubai", "MapCity_Singapore", "MapCity_Japan", "MapCity_Sydney",
        "MapCity_Egypt", "MapCity_Prairie", "MapCity_Rainforest", "MapCity_Primiticetribe", "MapCity_Orearea",
    ];

    /// <summary>
    /// Takes 0 to 3 and throws beyond that, whereas a key without a text gives UnknownText.
    /// </summary>
    public static string GetMapAreaName(int index) => KeltoGameDataController.Instance.GetLocalizationText(MapAreaNames[index]);

    /// <summary>The name of market <paramref name="index"/> + 1.</summary>
    public static string GetMapCityName(int index) => KeltoGameDataController.Instance.GetLocalizationText(MapCityNames[index]);
}
