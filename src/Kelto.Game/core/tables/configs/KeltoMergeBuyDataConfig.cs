namespace KeltoModel;

/// <summary>The merge drop levels, by the highest level reached.</summary>
public sealed record KeltoMergeBuyDataConfig(IReadOnlyList<KeltoMergeBuyData> MergeBuyDataConfig);
