using static KeltoModel.KeltoSkillDataConfig;

namespace KeltoGameData;

/// <summary>The table of research levels as it is written: one line for each skill id.</summary>
internal sealed record SkillCurves(IReadOnlyDictionary<int, SkillCurves.Skill> Skills)
{
    /// <param name="Levels">The skill's highest level.</param>
    /// <param name="Step">What each level adds to the multiplier, which starts at 1; negative for a discount.</param>
    /// <param name="Points">The price of level 1. Each further star, two levels, costs one point more a level.</param>
    /// <param name="ParamY">What the skill applies to, where its effect needs that.</param>
    public sealed record Skill(int Levels, decimal Step, int Points, int ParamY = 0);

    public KeltoSkillDataConfig Expand() => new(SkillConfigDictionary.New<SkillConfigDictionary>(
        Skills.Select(skill => KeyValuePair.Create(skill.Key, Levels(skill.Value)))));

    private static KeltoSkillDataList Levels(Skill skill) =>
        new([.. Enumerable.Range(0, skill.Levels + 1).Select(level => Row(skill, level))]);

    private static KeltoSkillLevelData Row(Skill skill, int level) => new()
    {
        Level = level,
        ParamX = (float)(1 + skill.Step * level),
        ParamY = skill.ParamY,
        UpgradePointsCost = level == 0 ? 0 : skill.Points + (level - 1) / 2,
    };
}
