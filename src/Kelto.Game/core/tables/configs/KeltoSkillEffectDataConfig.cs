/*
 * Keeps the research effects in a dictionary type of its own, keyed by integer skill id.
 */
using Fennick.Core.AssetManagement;

namespace KeltoModel;

/// <summary>The research effects, by id.</summary>
public sealed record KeltoSkillEffectDataConfig(KeltoSkillEffectDataConfig.SkillConfigDictionary SkillEffectDataConfig)
{
    public sealed class SkillConfigDictionary : AssetDictionary<int, KeltoSkillEffectData>;
}
