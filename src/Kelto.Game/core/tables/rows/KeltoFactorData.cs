namespace KeltoModel;

/// <summary>One prestige level of one market.</summary>
public sealed class KeltoFactorData
{
    public int Index;
    public int PrestigeLevel;
    public int SuperCashReward;

    /// <summary>The price of the market at level 0, and of the prestige at any other level.</summary>
    public double UnlockCost;

    public int Factor;
}
