namespace KeltoModel;

/// <summary>The nodes of the four research trees.</summary>
public sealed record KeltoSkillNodeDataConfig(IReadOnlyList<KeltoSkillNodeData> SkillNodeDataConfig);
