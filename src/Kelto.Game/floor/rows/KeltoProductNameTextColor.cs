/*
 * Gives each market a text and outline colour, from a table built once for markets 1 to
 * MarketCount.
 */
namespace KeltoView;

/// <summary>The colours in which each market writes the names of its products.</summary>
public static class KeltoProductNameTextColor
{
    private const int LastMarketWithOwnColors = 10;

    private static readonly (string Text, string Outline)[] byPlaceInArea =
    [
        ("#4FDCFF", "#1D2D3F"), ("#FFD477", "#332114"), ("#87D4FF", "#1B2F3B"), ("#87FCFF", "#1B2F3B"), ("#FFDF60", "#28251A"),
    ];

    /// <summary>
    /// The first ten markets run through the five pairs twice, so market 7 looks like market 2;
    /// from market 11 on, all take the second pair.
    /// </summary>
    public static IReadOnlyDictionary<int, (string Text, string Outline)> ProductNameTextColors { get; } =
        Enumerable.Range(1, KeltoGameDataController.MarketCount).ToDictionary(
            market => market,
            market => byPlaceInArea[market <= LastMarketWithOwnColors ? (market - 1) % byPlaceInArea.Length : 1]);

    public static (string Text, string Outline) GetProductNameTextColor(int index) => ProductNameTextColors[index];
}
