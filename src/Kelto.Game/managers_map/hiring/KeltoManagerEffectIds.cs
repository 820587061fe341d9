namespace KeltoView;

/// <summary>The skills that each kind of manager can have, in the order of the hiring screen's tabs.</summary>
public static class KeltoManagerEffectIds
{
    public static IReadOnlyList<int> WorkerManagerEffectIds { get; } = [8, 9, 10];
    public static IReadOnlyList<int> ElevatorManagerEffectIds { get; } = [11, 12, 13, 16];
    public static IReadOnlyList<int> CustomManagerEffectIds { get; } = [1, 3, 4, 5];

    public static IReadOnlyList<int> Of(ManagerType type) => type switch
    {
        ManagerType.Worker => WorkerManagerEffectIds,
        ManagerType.Elevator => ElevatorManagerEffectIds,
        _ => CustomManagerEffectIds,
    };
}
