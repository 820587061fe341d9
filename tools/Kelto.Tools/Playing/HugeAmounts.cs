using System.Text.Json.Nodes;

namespace Kelto.Tools;

/// <summary>
/// Plays with every amount of cash multiplied by <see cref="Factor"/>: the prices, incomes and cash rewards of the
/// tables, and the balances of a prepared save. What the player can afford stays the same, while the amounts on screen
/// reach the top of the range of units, where their texts are longest.
/// </summary>
public static class HugeAmounts
{
    /// <summary>
    /// Brings most amounts on the screenshots into the last units, and the largest one, the sales of a fully upgraded
    /// shop, past the last unit to 1.58e304.
    /// </summary>
    public const double Factor = 1e246;

    // The amounts of cash in the tables, by name; the rest are levels, times, factors, counts and diamonds. The last
    // rows, which no screenshot reaches, stop at the largest number there is.
    private static readonly HashSet<string> CashFields =
    [
        "FirstUpgrade", "Load", "Price", "UnlockCost", "Cost", "FirstCost",
        "WorkerManagerCost", "ElevatorManagerCost", "CustomerManagerCost",
    ];

    private const string TablesFolder = "tables";

    private static readonly AsyncLocal<bool> isOn = new();

    private static readonly Lazy<ContentFolder> content = new(() => ContentFolder.Shipped.Files(TablesFolder)
        .Aggregate(ContentFolder.Shipped, (folder, path) => folder.With(path, Scaled(folder.ReadText(path)!))));

    public static bool IsOn => isOn.Value;

    /// <summary>What a save's amounts are multiplied by in this run: the factor, or 1.</summary>
    internal static double Scale => IsOn ? Factor : 1;

    /// <summary>Runs the action with the amounts multiplied, in every game that it launches.</summary>
    public static void Around(Action action)
    {
        isOn.Value = true;
        try
        {
            action();
        }
        finally
        {
            isOn.Value = false;
        }
    }

    /// <summary>The options of a run: with the amounts multiplied the tables are, before anything else changes them.</summary>
    internal static Func<RuntimeOptions, RuntimeOptions>? Configure(Func<RuntimeOptions, RuntimeOptions>? configure) =>
        !IsOn ? configure : options => (configure ?? (same => same))(options with { Content = content.Value });

    /// <summary>Multiplies what the player holds and has earned, after the save's own edits.</summary>
    internal static void ScaleBalances(KeltoUserCommonDataModel account)
    {
        if (!IsOn)
            return;

        foreach (var area in account.CashList.Keys.ToList())
            account.CashList[area] *= Factor;
        foreach (var market in account.MarketGetCashDic.Keys.ToList())
            account.MarketGetCashDic[market] *= Factor;
        account.AllGetCash *= Factor;
        foreach (var market in account.BaseDataList.Values)
            (market.HasIdleCash, market.HasBoostIdleCash) = (market.HasIdleCash * Factor, market.HasBoostIdleCash * Factor);
    }

    private static string Scaled(string json)
    {
        var root = JsonNode.Parse(json)!;
        Multiply(root);
        return root.ToJsonString();
    }

    private static void Multiply(JsonNode? node)
    {
        switch (node)
        {
            case JsonArray array:
                foreach (var item in array)
                    Multiply(item);
                break;
            case JsonObject record:
                foreach (var (name, value) in record.ToList())
                {
                    if (value is JsonValue amount && IsCash(record, name))
                        record[name] = Math.Min(amount.GetValue<double>() * Factor, double.MaxValue);
                    else
                        Multiply(value);
                }

                break;
        }
    }

    private static bool IsCash(JsonObject record, string name) =>
        CashFields.Contains(name) || (name == "Reward" && record["RType"]?.GetValue<string>() == "Cash");
}
