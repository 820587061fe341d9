namespace KeltoModel;

/// <summary>The prestige levels of all markets. It opens with level 0 of each market, in market order.</summary>
public sealed record KeltoFactorDataConfig(IReadOnlyList<KeltoFactorData> FactorDataConfig);
