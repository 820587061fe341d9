namespace KeltoModel;

/// <summary>The effects that a manager's skill can have.</summary>
public sealed record KeltoManagerEffectConfig(IReadOnlyList<KeltoManagerEffectData> ManagerEffectDataConfig);
