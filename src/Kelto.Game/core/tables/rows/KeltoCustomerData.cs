using static KeltoModel.ManagerEffectName;

namespace KeltoModel;

/// <summary>One level of the shop, and the values its customers play with at that level.</summary>
public sealed record KeltoCustomerData
{
    /// <summary>Seconds that a customer's loop through the shop takes at a speed rate of 1.</summary>
    public const double WalkSeconds = 20;

    public int CustomerLevel { get; init; }
    public double TotalCustom { get; init; }
    public int CustomersNum { get; init; }
    public double BuyPerCustomer { get; init; }
    public double ShoppingSpeed { get; init; }
    public float CustomerWalkingSpeedRate { get; init; }

    /// <summary>The price of reaching this level.</summary>
    public double UpgradeCost { get; init; }

    /// <summary>Marks a milestone, which pays diamonds.</summary>
    public bool BoostCash { get; init; }

    public double GetUpgradeCost(KeltoManagerData? manager) => UpgradeCost.With(manager, CustomerUpgradeCost);

    public float GetCustomerWalkingSpeedRate(KeltoManagerData? manager) =>
        CustomerWalkingSpeedRate.With(manager, CustomerWalkingSpeed);

    public double GetShoppingSpeed(KeltoManagerData? manager) =>
        ShoppingSpeed.With(manager, CustomerLoadingSpeed) * StationEffects.Prestige;

    public double GetBuyPerCustomer(KeltoManagerData? manager) =>
        BuyPerCustomer.With(manager, CustomerCapacity) * StationEffects.Prestige;

    public double GetTotalCustom(KeltoManagerData? manager) => GetBaseThroughput(manager) * StationEffects.Prestige;

    /// <summary>Goods per second before the prestige factor: each customer takes, pays and walks one loop.</summary>
    public double GetBaseThroughput(KeltoManagerData? manager)
    {
        var basket = BuyPerCustomer.With(manager, CustomerCapacity);
        var shopping = basket / ShoppingSpeed.With(manager, CustomerLoadingSpeed);
        return basket * CustomersNum / (shopping * 2 + WalkSeconds / GetCustomerWalkingSpeedRate(manager));
    }
}
