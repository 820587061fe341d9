namespace KeltoModel;

/// <summary>The barrier of one group of five floors. Times are in seconds.</summary>
public sealed class KeltoRegionData
{
    public int Index;
    public double Cost;
    public int BuildTime;
    public int ReducePerVideo;
    public int MaxVideoNumPerHour;
}
