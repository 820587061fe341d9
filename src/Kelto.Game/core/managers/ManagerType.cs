namespace KeltoModel;

/// <summary>The station a manager runs: a floor, the elevator or the shop.</summary>
public enum ManagerType
{
    Worker,
    Elevator,
    Customer,
}
