/*
 * Builds the shop's level rows by running the curve from its single start and converting each
 * point in Row.
 */
namespace KeltoGameData;

/// <summary>The shop table as it is written.</summary>
internal sealed record ShopCurve(LevelCurve Curve, StationStart Start)
{
    public KeltoCustomerDataConfig Expand() => new([.. Curve.Expand(Start).Select(Row)]);

    private static KeltoCustomerData Row(LevelCurve.Point point)
    {
        var row = new KeltoCustomerData
        {
            CustomerLevel = point.Level,
            CustomersNum = point.Crew,
            BuyPerCustomer = point.Load,
            ShoppingSpeed = point.LoadingSpeed,
            CustomerWalkingSpeedRate = (float)point.Speed,
            UpgradeCost = point.Price,
            BoostCash = point.IsMilestone,
        };
        // A second step, because the throughput is worked out from the basket, customer count and
        // speeds set above.
        return row with { TotalCustom = row.GetBaseThroughput(null) };
    }
}
