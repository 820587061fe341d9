using static KeltoModel.KeltoMergeDataConfig;

namespace KeltoGameData;

/// <summary>The merge table as it is written. Every floor has the same items at its own prices.</summary>
/// <param name="Floors">How many floors have a board.</param>
/// <param name="FirstCost">The first price of a level-1 item on the first floor.</param>
/// <param name="CostPerFloor">Multiplies the prices from one floor to the next.</param>
/// <param name="CostPerLevel">Multiplies the prices from one item level to the next.</param>
/// <param name="CostPerPurchase">Multiplies an item's price each time it is bought.</param>
/// <param name="Profits">The floor's output factor for each item level.</param>
internal sealed record MergeCurve(
    int Floors, double FirstCost, double CostPerFloor, double CostPerLevel, double CostPerPurchase, IReadOnlyList<double> Profits)
{
    public KeltoMergeDataConfig Expand() => new(MergeConfigDictionary.New<MergeConfigDictionary>(
        Enumerable.Range(1, Floors).Select(layer => KeyValuePair.Create(layer, Items(layer)))));

    private KeltoMergeDataList Items(int layer) => new([.. Profits.Select((profit, index) => new KeltoMergeData
    {
        Layer = layer,
        Level = index + 1,
        BaseCost = FirstCost * Math.Pow(CostPerFloor, layer - 1) * Math.Pow(CostPerLevel, index),
        Coefficient = CostPerPurchase,
        ProfitCoefficient = profit,
    })]);
}
