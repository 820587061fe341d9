using static KeltoModel.ManagerEffectName;

namespace KeltoModel;

/// <summary>One level of a product floor, and the values the floor plays with at that level.</summary>
public sealed record KeltoWorkerData
{
    /// <summary>Seconds that the walk of one trip takes at a speed rate of 1.</summary>
    public const double WalkSeconds = 14.0 / 3;

    public int WorkerLevel { get; init; }
    public double TotalCreater { get; init; }
    public int WorkerNum { get; init; }
    public float TrackMovementSpeedRate { get; init; }
    public double CreateSpeed { get; init; }
    public double ItemCapacity { get; init; }

    /// <summary>The price of reaching this level; at level 1, the price of the floor.</summary>
    public double UpgradeCost { get; init; }

    /// <summary>Marks a milestone, which pays diamonds.</summary>
    public bool BoostCash { get; init; }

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
