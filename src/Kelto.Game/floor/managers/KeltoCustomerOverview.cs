namespace KeltoView;

/// <summary>The shop's section of the overview.</summary>
public sealed class KeltoCustomerOverview() : StationOverview(ManagerType.Customer, "Manager_Tip_2")
{
    protected override double Total => PlayerState.Market.CustomerDataModel.CustomerData.GetTotalCustom(ManagerOf());
}
