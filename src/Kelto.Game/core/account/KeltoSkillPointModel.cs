using static KeltoConstKey.KeltoUserCommanDataKey;

namespace KeltoModel;

/// <summary>The research points, of which each area has its own kind.</summary>
public sealed class KeltoSkillPointModel : KeltoSaveableData
{
    public bool IsUnlock;

    /// <summary>The points bought with cash so far, which sets the price of the next.</summary>
    public Dictionary<int, int> CashSkillPointIndexDic = [];

    public Dictionary<int, int> SkillPointCount = [];
    public Dictionary<int, int> UsedSkillPointCount = [];

    public KeltoSkillPointModel() => Load();

    protected override void Bind(SaveSlots slots)
    {
        slots.Bind(KELTO_USERDATA_KEY_RESEARCH_UNLOCK, ref IsUnlock, false);
        slots.Bind(KELTO_USERDATA_KEY_CASH_SKILL_POINT_INDEX, ref CashSkillPointIndexDic, NoPoints());
        slots.Bind(KELTO_USERDATA_KEY_SKILL_POINT_COUNT, ref SkillPointCount, NoPoints());
        slots.Bind(KELTO_USERDATA_KEY_USED_SKILL_POINT_COUNT, ref UsedSkillPointCount, NoPoints());
    }

    private static Dictionary<int, int> NoPoints() => new() { [0] = 0, [1] = 0, [2] = 0, [3] = 0 };
}
