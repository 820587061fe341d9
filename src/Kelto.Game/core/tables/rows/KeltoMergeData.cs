namespace KeltoModel;

/// <summary>One item level of a floor's merge board.</summary>
public sealed class KeltoMergeData
{
    public int Layer;
    public int Level;
    public double BaseCost;

    /// <summary>Each purchase multiplies the price by this.</summary>
    public double Coefficient;

    /// <summary>Multiplies the floor's output while the item is in the active slot.</summary>
    public double ProfitCoefficient;
}
