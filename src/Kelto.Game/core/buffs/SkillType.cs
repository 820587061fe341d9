/*
 * Numbers the research effects to match the skill node table: KeltoSkillBuffData casts EffectId
 * straight to this type, so renumbering a member would change what existing rows do. No member has
 * 18, and a cast from an unlisted number does not fail.
 */
namespace KeltoModel;

/// <summary>The effect of a research skill.</summary>
public enum SkillType
{
    OneMarketIncome = 1,
    AllMarketIncome = 2,
    BarrierUnlockCost = 3,
    BarrierUnlockSpeed = 4,
    PrestigeCost = 5,
    OfflineRewardRate = 6,
    AdBoostRate = 7,
    AdBoostLastTime = 8,
    MaxAdBoostTime = 9,
    ManagerEffect = 10,
    ManagerEffectTime = 11,
    ManagerEffectCooldown = 12,
    ManagerHireCost = 13,
    OneLandIncome = 14,
    MainlandMineIncome = 15,
    MainlandMineReward = 16,
    AllMainlandMineIncome = 17,
    MainlandWorkerCapacity = 19,
    SuperManagerHireCost = 20,
    SuperManagerLevelUpCost = 21,
    SuperManagerPromotingCost = 22,
}
