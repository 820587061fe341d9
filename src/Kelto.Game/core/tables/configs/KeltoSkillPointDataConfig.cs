namespace KeltoModel;

/// <summary>The cash prices of research points, the same in every area.</summary>
public sealed record KeltoSkillPointDataConfig(IReadOnlyList<KeltoSkillPointCost> SkillPointDataConfig);
