namespace KeltoModel;

/// <summary>The price of the next manager of each kind. Row n applies after n hires of that kind in a market.</summary>
public sealed record KeltoManagerCostData
{
    public double WorkerManagerCost { get; init; }
    public double ElevatorManagerCost { get; init; }
    public double CustomerManagerCost { get; init; }
}
