using static KeltoModel.ManagerEffectName;

namespace KeltoModel;

/// <summary>One level of the elevator, and the values it plays with at that level.</summary>
public sealed class KeltoElevatorData
{
    public int ElevatorLevel;

    /// <summary>Overwritten during play with the throughput for the current number of floors.</summary>
    public double TotalTrans;

    public double LoadMax;

    /// <summary>Floors per second.</summary>
    public double MovementSpeedRate;

    public double LoadingSpeed;

    /// <summary>The price of reaching this level.</summary>
    public double UpgradeCost;

    /// <summary>Marks a milestone, which pays diamonds.</summary>
    public bool BoostCash;

    public KeltoElevatorData Copy() => (KeltoElevatorData)MemberwiseClone();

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
