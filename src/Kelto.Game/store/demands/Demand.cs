namespace KeltoView;

/// <summary>How badly each link of the chain is wanted: 1 less its share of the throughput, managers left out.</summary>
internal readonly record struct Demand(float Customer, float Elevator, float Business)
{
    public static Demand OfMarket => Of(
        PlayerState.Market.CustomerDataModel.CustomerData.GetTotalCustom(null),
        PlayerState.Market.ElevatorDataModel.ElevatorData.GetTotalTrans(null),
        PlayerState.Market.WorkerDataModle.WorkerDataList.Sum(floor => floor.GetTotalCreater(null)));

    /// <summary>Ties go to the shop first, then to the elevator.</summary>
    public ManagerType Weakest =>
        Customer >= Elevator && Customer >= Business ? ManagerType.Customer
        : Elevator >= Business ? ManagerType.Elevator
        : ManagerType.Worker;

    /// <summary>Without any throughput the shares are equal.</summary>
    public static Demand Of(double shop, double elevator, double floors)
    {
        var total = shop + elevator + floors;
        return total > 0 ? new(Lack(shop), Lack(elevator), Lack(floors)) : Of(1, 1, 1);

        float Lack(double throughput) => 1 - (float)(throughput / total);
    }

    public void SizeBars(Node customer, Node elevator, Node business, float minHeight, float maxHeight)
    {
        foreach (var (bar, lack) in new[] { (customer, Customer), (elevator, Elevator), (business, Business) })
            bar.Size = bar.Size with { Y = float.Lerp(minHeight, maxHeight, lack) };
    }
}
