namespace KeltoModel;

/// <summary>The item level that drops, and sells for cash, once a board has reached a highest level.</summary>
public sealed record KeltoMergeBuyData
{
    public int HighestLevel { get; init; }
    public int BuyLevel { get; init; }
}
