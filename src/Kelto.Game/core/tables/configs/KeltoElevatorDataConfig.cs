namespace KeltoModel;

/// <summary>The elevator's levels, from level 1.</summary>
public sealed record KeltoElevatorDataConfig(IReadOnlyList<KeltoElevatorData> ElevatorDataConfig);
