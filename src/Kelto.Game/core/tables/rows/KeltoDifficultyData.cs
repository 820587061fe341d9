namespace KeltoModel;

/// <summary>How much dearer upgrades are in one market.</summary>
public sealed class KeltoDifficultyData
{
    public int Index;
    public double Difficulty;
    public int TimeDiff;
}
