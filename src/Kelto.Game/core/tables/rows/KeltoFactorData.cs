namespace KeltoModel;

/// <summary>One prestige level of one market.</summary>
public sealed record KeltoFactorData
{
    public int Index { get; init; }
    public int PrestigeLevel { get; init; }
    public int SuperCashReward { get; init; }

    /// <summary>The price of the market at level 0, and of the prestige at any other level.</summary>
    public double UnlockCost { get; init; }

    public int Factor { get; init; }
}
