using static KeltoModel.ManagerEffectName;

namespace KeltoModel;

/// <summary>One level of a product floor, and the values the floor plays with at that level.</summary>
public sealed class KeltoWorkerData
{
    /// <summary>Seconds that the walk of one trip takes at a speed rate of 1.</summary>
    public const double WalkSeconds = 14.0 / 3;

    public int WorkerLevel;
    public double TotalCreater;
    public int WorkerNum;
    public float TrackMovementSpeedRate;
    public double CreateSpeed;
    public double ItemCapacity;

    /// <summary>The price of reaching this level; at level 1, the price of the floor.</summary>
    public double UpgradeCost;

    /// <summary>Marks a milestone, which pays diamonds.</summary>
    public bool BoostCash;

    public double GetUpgradeCost(KeltoManagerData? manager) => UpgradeCost.With(manager, WorkerUpgradeCost);

    public double GetCreateSpeed(KeltoManagerData? manager) =>
        CreateSpeed.With(manager, WorkerWorkingSpeed) * StationEffects.Prestige;

    public float GetTrackMovementSpeedRate(KeltoManagerData? manager) =>
        TrackMovementSpeedRate.With(manager, WorkerTrackMovementSpeed);

    public double GetItemCapacity() => ItemCapacity * StationEffects.Prestige;

    public double GetTotalCreater(KeltoManagerData? manager) => GetBaseThroughput(manager) * StationEffects.Prestige;

    /// <summary>Goods per second before the prestige factor: each worker fills one load, then walks.</summary>
    public double GetBaseThroughput(KeltoManagerData? manager)
    {
        var working = ItemCapacity / CreateSpeed.With(manager, WorkerWorkingSpeed);
        return ItemCapacity * WorkerNum / (working + WalkSeconds / GetTrackMovementSpeedRate(manager));
    }
}
