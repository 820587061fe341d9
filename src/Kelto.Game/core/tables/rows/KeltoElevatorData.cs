using static KeltoModel.ManagerEffectName;

namespace KeltoModel;

/// <summary>One level of the elevator, and the values it plays with at that level.</summary>
public sealed record KeltoElevatorData
{
    public int ElevatorLevel { get; init; }

    /// <summary>The throughput with the floors this copy was made for, one in the table; play reads GetTotalTrans.</summary>
    public double TotalTrans { get; init; }

    public double LoadMax { get; init; }

    /// <summary>Floors per second.</summary>
    public double MovementSpeedRate { get; init; }

    public double LoadingSpeed { get; init; }

    /// <summary>The price of reaching this level.</summary>
    public double UpgradeCost { get; init; }

    /// <summary>Marks a milestone, which pays diamonds.</summary>
    public bool BoostCash { get; init; }

    /// <summary>A copy of this row whose <see cref="TotalTrans"/> is the throughput with that many floors.</summary>
    public KeltoElevatorData ForFloors(int floors) => this with { TotalTrans = GetBaseThroughput(null, floors) };

    public double GetUpgradeCost(KeltoManagerData? manager) => UpgradeCost.With(manager, ElevatorUpgradeCost);

    public double GetLoadMax(KeltoManagerData? manager) => LoadMax.With(manager, ElevatorCapacity) * StationEffects.Prestige;

    public double GetMovementSpeedRate(KeltoManagerData? manager) => MovementSpeedRate.With(manager, ElevatorMovementSpeed);

    public double GetLoadingSpeed(KeltoManagerData? manager) =>
        LoadingSpeed.With(manager, ElevatorLoadingSpeed) * StationEffects.Prestige;

    public double GetTotalTrans(KeltoManagerData? manager) =>
        GetBaseThroughput(manager, PlayerState.Market.WorkerDataModle.WorkerDataList.Count) * StationEffects.Prestige;

    /// <summary>Goods per second before the prestige factor: a trip loads, unloads and passes every floor twice.</summary>
    public double GetBaseThroughput(KeltoManagerData? manager, int floors)
    {
        var load = LoadMax.With(manager, ElevatorCapacity);
        var loading = load / LoadingSpeed.With(manager, ElevatorLoadingSpeed);
        return load / (loading * 2 + (2 * floors + 2) / GetMovementSpeedRate(manager));
    }
}
