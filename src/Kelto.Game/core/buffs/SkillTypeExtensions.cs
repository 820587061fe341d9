/*
 * Tells which effects make KeltoBuffDataController recalculate idle cash when a skill's level
 * changes.
 */
namespace KeltoModel;

/// <summary>Groups of research effects.</summary>
public static class SkillTypeExtensions
{
    public static bool IsIncomeType(this SkillType type) =>
        type is SkillType.OneMarketIncome or SkillType.AllMarketIncome or SkillType.OneLandIncome;
}
