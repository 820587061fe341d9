namespace KeltoGameData;

/// <summary>A speed that rises by the same step each level, up to a limit.</summary>
internal sealed record SpeedCurve(double Start, double PerLevel, double Limit)
{
    public double At(int level) => Math.Min(Start + PerLevel * (level - 1), Limit);
}
