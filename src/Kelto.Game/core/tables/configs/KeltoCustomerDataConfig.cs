namespace KeltoModel;

/// <summary>The shop's levels, from level 1.</summary>
public sealed record KeltoCustomerDataConfig(IReadOnlyList<KeltoCustomerData> CustomerDataConfig);
