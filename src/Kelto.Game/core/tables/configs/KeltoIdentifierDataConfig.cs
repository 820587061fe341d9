namespace KeltoModel;

/// <summary>The markets of the world map.</summary>
public sealed record KeltoIdentifierDataConfig(IReadOnlyList<KeltoIdentifierData> IdentifierDataConfig);
