namespace KeltoModel;

/// <summary>The price of the next manager of each kind. Row n applies after n hires of that kind in a market.</summary>
public sealed class KeltoManagerCostData
{
    public double WorkerManagerCost;
    public double ElevatorManagerCost;
    public double CustomerManagerCost;
}
