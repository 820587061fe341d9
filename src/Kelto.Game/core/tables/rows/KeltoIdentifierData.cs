namespace KeltoModel;

/// <summary>Where a market lies on the world map.</summary>
public sealed record KeltoIdentifierData
{
    public int Index { get; init; }
    public int AreaIndex { get; init; }
    public int MineType { get; init; }
    public int MineResource { get; init; }
    public int SkillType { get; init; }

    /// <summary>The area whose cash pays for the market.</summary>
    public int UnlockCashType { get; init; }

    public int CashType { get; init; }
    public int Difficult { get; init; }
}
