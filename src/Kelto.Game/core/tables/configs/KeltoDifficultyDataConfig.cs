namespace KeltoModel;

/// <summary>The markets' difficulties, in market order.</summary>
public sealed record KeltoDifficultyDataConfig(IReadOnlyList<KeltoDifficultyData> DifficultyDataConfig);
