namespace KeltoModel;

/// <summary>The item level that drops, and sells for cash, once a board has reached a highest level.</summary>
public sealed class KeltoMergeBuyData
{
    public int HighestLevel;
    public int BuyLevel;
}
