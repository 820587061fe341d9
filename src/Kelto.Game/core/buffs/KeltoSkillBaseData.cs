/*
 * Describes a skill's effect and decides whether it applies to a given market, area or manager.
 * SetTarget stores the table's number in the field that Type selects, and AppliesTo compares that
 * same field with the caller's parameter, so the two switches must stay in step.
 */
namespace KeltoModel;

/// <summary>What a research skill does at its current level, and to whom.</summary>
public sealed class KeltoSkillBaseData
{
    private const int MarketsPerArea = 5;

    public SkillType Type;
    public int Index;
    public int AreaIndex;
    public float Factor;
    public ManagerEffectName MEffectName;
    public ManagerType MType;

    internal void SetTarget(int target)
    {
        switch (Type)
        {
            case SkillType.OneMarketIncome:
                Index = target;
                break;
            case SkillType.OneLandIncome:
                AreaIndex = target;
                break;
            case SkillType.ManagerEffect:
                MEffectName = (ManagerEffectName)target;
                break;
            case SkillType.ManagerEffectTime or SkillType.ManagerEffectCooldown:
                MType = (ManagerType)target;
                break;
        }
    }

    /// <summary>
    /// Areas count from 0 and markets from 1: market 5 gives (5 - 1) / 5 = 0 and market 6 gives 1.
    /// A null parameter converts to 0, and types without a target apply whatever is passed.
    /// </summary>
    internal bool AppliesTo(object? param) => Type switch
    {
        SkillType.OneMarketIncome => Index == Convert.ToInt32(param),
        SkillType.OneLandIncome => AreaIndex == (Convert.ToInt32(param) - 1) / MarketsPerArea,
        SkillType.ManagerEffect => (int)MEffectName == Convert.ToInt32(param),
        SkillType.ManagerEffectTime or SkillType.ManagerEffectCooldown => (int)MType == Convert.ToInt32(param),
        _ => true,
    };
}
