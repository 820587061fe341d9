using Fennick.Core.AssetManagement;

namespace KeltoModel;

/// <summary>The levels of every research skill, by skill id.</summary>
public sealed record KeltoSkillDataConfig(KeltoSkillDataConfig.SkillConfigDictionary SkillDataConfig)
{
    public sealed class SkillConfigDictionary : AssetDictionary<int, KeltoSkillDataList>;
}
