namespace KeltoModel;

/// <summary>The hiring prices, by the number of hires so far.</summary>
public sealed record KeltoManagerCostDataConfig(IReadOnlyList<KeltoManagerCostData> ManagerCostDataConfig);
