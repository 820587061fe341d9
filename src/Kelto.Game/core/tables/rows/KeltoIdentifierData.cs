namespace KeltoModel;

/// <summary>Where a market lies on the world map.</summary>
public sealed class KeltoIdentifierData
{
    public int Index;
    public int AreaIndex;
    public int MineType;
    public int MineResource;
    public int SkillType;

    /// <summary>The area whose cash pays for the market.</summary>
    public int UnlockCashType;

    public int CashType;
    public int Difficult;
}
