/*
 * Describes the like bonus; its nested requirement has a level but no day, unlike
 * EffectRequirementConfig.
 */
namespace NimbaClient;

/// <summary>The bonus for liking the game.</summary>
public sealed class LikeBonusConfig
{
    public bool enable;
    public int reward;
    public Requirement? effect_requirement;
    public string? title;
    public string? message;

    public sealed class Requirement
    {
        public int level;
    }
}
