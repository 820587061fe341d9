namespace KeltoModel;

/// <summary>One item level of a floor's merge board.</summary>
public sealed record KeltoMergeData
{
    public int Layer { get; init; }
    public int Level { get; init; }
    public double BaseCost { get; init; }

    /// <summary>Each purchase multiplies the price by this.</summary>
    public double Coefficient { get; init; }

    /// <summary>Multiplies the floor's output while the item is in the active slot.</summary>
    public double ProfitCoefficient { get; init; }
}
