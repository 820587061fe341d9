/*
 * Checks how learnt skills, the subscription and the video boost combine into the factors that the
 * buff controller returns. Learn puts a skill straight into the buff data, bypassing points and
 * tables, while the last test goes through the real level changes and the reset.
 */
using static Kelto.Tests.Core.StateHost;
using static KeltoGameData.PlayerState;

namespace Kelto.Tests.Core;

public class ResearchFactorTests
{
    /// <summary>
    /// Each row gives a target the skill must reach and one it must not. Land 1 is tested at both
    /// edges: markets 6 and 10 are inside, 5 and 11 outside.
    /// </summary>
    [Theory]
    [InlineData(SkillType.OneMarketIncome, 3, 3, 4)]
    [InlineData(SkillType.OneLandIncome, 1, 6, 5)]
    [InlineData(SkillType.OneLandIncome, 1, 10, 11)]
    [InlineData(SkillType.ManagerEffect, 12, ManagerEffectName.ElevatorCapacity, ManagerEffectName.CustomerCapacity)]
    [InlineData(SkillType.ManagerEffectCooldown, 1, ManagerType.Elevator, ManagerType.Worker)]
    public void Skills_with_the_same_target_multiply_and_leave_others_alone(SkillType type, int target, object hit, object miss)
    {
        using var host = new StateHost();
        Learn(type, 1.5f, target);
        Learn(type, 2, target);

        // Factors multiply, 1.5 * 2 = 3, and 1 is the neutral result for a missed target or a type
        // nobody has learnt.
        Assert.Equal((3, 1), (Buffs.GetSkillFactor(type, hit), Buffs.GetSkillFactor(type, miss)));
        Assert.Equal(1, Buffs.GetSkillFactor(SkillType.PrestigeCost));
    }

    [Fact]
    public void Research_and_subscription_strengthen_and_lengthen_the_video_boost()
    {
        using var host = new StateHost(Saves.Market().Subscribed().Owning(2).WithBoost(60));
        Learn(SkillType.AdBoostRate, 1.25f);
        Learn(SkillType.AdBoostLastTime, 1.5f);

        // The 1.25 skill brings the boosted market to 2.5, while market 2 is owned but has no
        // boost of its own and stays at 1.
        Assert.Equal((2.5f, 1), (Buffs.GetADFactor(), Buffs.GetADFactor(2)));
        Assert.Equal((32400, 115200), (Buffs.GetADBoostOnceTime(), Buffs.GetADBoostMaxTime()));
    }

    [Fact]
    public void Only_real_level_changes_are_announced_and_a_reset_returns_the_points()
    {
        using var host = new StateHost(Saves.Market().WithResearch(5));
        var node = Tables.SkillNodeDataList.First(node => node.EffectId == (int)SkillType.AllMarketIncome);
        var rows = Tables.SkillLevelDataList[node.SkillId];
        var levels = new List<int>();
        Buffs.OnSkillChanged += (_, _, level) => levels.Add(level);

        Player.ChangeSkillPoint(false, 2, 4);
        // Level 0 is already the current one, the repeated level changes nothing, and rows.Count
        // lies past the last row. Only the first rows.Count - 1 is therefore announced.
        foreach (var level in new[] { 0, rows.Count - 1, rows.Count - 1, rows.Count })
            Buffs.ChangeSkillLevel(node.SkillId, level);
        Assert.Equal(rows[^1].ParamX, Buffs.GetSkillIncomeFactor(9));

        Player.DoResetSkillPoint();
        // The second reset finds nothing learnt, so it neither announces a level nor pays out
        // points again: the count returns to 5 after the 4 spent.
        Player.DoResetSkillPoint();
        Assert.Equal([rows.Count - 1, 0], levels);
        Assert.Equal((1, 5), (Buffs.GetSkillIncomeFactor(9), Account.SkillPointModel.SkillPointCount[2]));
    }

    private static void Learn(SkillType type, float factor, int target = 0)
    {
        var skills = Buffs.GetBuffCommonData().SkillBuffDataDict;
        // The next free number serves as key, so several skills of one type can stand side by
        // side.
        var skill = skills[skills.Count] = new() { SkillBaseData = { Type = type, Factor = factor } };
        skill.SkillBaseData.SetTarget(target);
    }
}
