namespace KeltoModel;

/// <summary>One research skill's levels, from level 0.</summary>
public sealed record KeltoSkillDataList(IReadOnlyList<KeltoSkillLevelData> dataList);
