namespace KeltoModel;

/// <summary>The number of a station that a manager's skill multiplies.</summary>
public enum ManagerEffectName
{
    CustomerWalkingSpeed = 1,
    CustomerUpgradeCost = 3,
    CustomerLoadingSpeed = 4,
    CustomerCapacity = 5,
    WorkerWorkingSpeed = 8,
    WorkerTrackMovementSpeed = 9,
    WorkerUpgradeCost = 10,
    ElevatorMovementSpeed = 11,
    ElevatorCapacity = 12,
    ElevatorLoadingSpeed = 13,
    ElevatorUpgradeCost = 16,
}
