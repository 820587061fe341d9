namespace KeltoModel;

/// <summary>The barriers, from the top down.</summary>
public sealed record KeltoRegionDataConfig(IReadOnlyList<KeltoRegionData> RegionDataConfig);
