namespace KeltoModel;

/// <summary>The barrier of one group of five floors. Times are in seconds.</summary>
public sealed record KeltoRegionData
{
    public int Index { get; init; }
    public double Cost { get; init; }
    public int BuildTime { get; init; }
    public int ReducePerVideo { get; init; }
    public int MaxVideoNumPerHour { get; init; }
}
