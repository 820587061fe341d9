/*
 * Turns the written curve and start into elevator rows, one for each level from 1.
 */
namespace KeltoGameData;

/// <summary>The elevator table as it is written.</summary>
internal sealed record ElevatorCurve(LevelCurve Curve, StationStart Start)
{
    /// <summary>
    /// The spread runs the lazy curve at once, so a broken rule throws here.
    /// </summary>
    public KeltoElevatorDataConfig Expand() => new([.. Curve.Expand(Start).Select(Row)]);

    private static KeltoElevatorData Row(LevelCurve.Point point)
    {
        var row = new KeltoElevatorData
        {
            ElevatorLevel = point.Level,
            LoadMax = point.Load,
            MovementSpeedRate = point.Speed,
            LoadingSpeed = point.LoadingSpeed,
            UpgradeCost = point.Price,
            BoostCash = point.IsMilestone,
        };
        // TotalTrans is computed from the filled row.
        return row.ForFloors(1);
    }
}
