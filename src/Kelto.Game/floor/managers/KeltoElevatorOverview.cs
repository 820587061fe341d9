namespace KeltoView;

/// <summary>The elevator's section of the overview.</summary>
public sealed class KeltoElevatorOverview() : StationOverview(ManagerType.Elevator, "Manager_Tip_3")
{
    protected override double Total => PlayerState.Market.ElevatorDataModel.ElevatorData.GetTotalTrans(ManagerOf());
}
