namespace KeltoModel;

/// <summary>How much dearer upgrades are in one market.</summary>
public sealed record KeltoDifficultyData
{
    public int Index { get; init; }
    public double Difficulty { get; init; }
    public int TimeDiff { get; init; }
}
