/*
 * Builds the floor table by running one shared curve from each floor's own start. Expand keys the
 * floors, Levels lists one floor's rows, and Row converts a single curve point.
 */
using static KeltoModel.KeltoWorkerDataConfig;

namespace KeltoGameData;

/// <summary>The floor table as it is written: one curve, and where each floor starts on it.</summary>
internal sealed record FloorCurves(LevelCurve Curve, IReadOnlyList<StationStart> Floors)
{
    /// <summary>
    /// Keys are list positions, so the first start gets key 0 and reordering Floors renumbers them.
    /// </summary>
    public KeltoWorkerDataConfig Expand() => new(WorkerConfigDictionary.New<WorkerConfigDictionary>(
        Floors.Select((start, index) => KeyValuePair.Create(index, Levels(start)))));

    private KeltoWorkerDataList Levels(StationStart start) => new([.. Curve.Expand(start).Select(Row)]);

    private static KeltoWorkerData Row(LevelCurve.Point point)
    {
        var row = new KeltoWorkerData
        {
            WorkerLevel = point.Level,
            WorkerNum = point.Crew,
            TrackMovementSpeedRate = (float)point.Speed,
            CreateSpeed = point.LoadingSpeed,
            ItemCapacity = point.Load,
            UpgradeCost = point.Price,
            BoostCash = point.IsMilestone,
        };
        // Throughput reads capacity, crew and speeds, so the row must be filled first.
        return row with { TotalCreater = row.GetBaseThroughput(null) };
    }
}
