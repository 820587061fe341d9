namespace KeltoView;

/// <summary>The station whose boost levels are listed. The order is not that of <see cref="ManagerType"/>.</summary>
public enum TypeOfUpgradeTip
{
    Customer,
    Elevator,
    Worker,
}
