/*
 * Turns skill ids, tabs and levels into what the research screens show: sprites, tab colours and
 * localized effect texts. The overloads that take an id look up the skill's type or target in the
 * tables and pass them on to the fuller ones. Picture, subject and percentage are chosen by
 * separate switches on the type, so a new SkillType has to be checked against all three.
 */
using static KeltoGameData.PlayerState;
using static KeltoModel.SkillType;

namespace KeltoView;

/// <summary>The sprites, colours and effect texts of the research screens.</summary>
public static class KeltoSkillTreeHelper
{
    /// <summary>By tab.</summary>
    public static IReadOnlyList<Color> CategoryToColor { get; } =
        [Color.Rgb(0x548754), Color.Rgb(0x3670AA), Color.Rgb(0x9E568E), Color.White];

    public static Sprite? Art(string name) => Kit.Sprite(name, SpriteLoadHelper.Atl_SkillTreeView);

    public static int AvailablePoints(int tab) => Account.SkillPointModel.SkillPointCount[tab];

    /// <summary>
    /// Tabs count from 0 but the sprite names from 1: tab 0 takes kt_skilltree_item_bg1.
    /// </summary>
    public static Sprite? GetSkillBgSprite(int tab) => Art($"kt_skilltree_item_bg{tab + 1}");

    public static Sprite? GetSkillPointSprite(int tab) => Art($"kt_skilltree_icon{tab + 1}");

    public static Sprite? GetSkillIconSprite(int skillId)
    {
        var (type, target) = (TypeOf(skillId), TargetOf(skillId));
        // The arms are tried in order: a discount takes the shared less_cost picture before the
        // general ManagerEffect arm can name one by target.
        var picture = type switch
        {
            ManagerHireCost => "less_cost",
            ManagerEffect when IsDiscount(target) => "less_cost",
            OneMarketIncome or ManagerEffect or ManagerEffectTime or ManagerEffectCooldown or OneLandIncome =>
                $"{(int)type}_{target}",
            >= AllMarketIncome and <= MaxAdBoostTime => $"{(int)type}",
            _ => null,
        };
        // The tree holds no skill of the other kinds, which have no picture.
        return picture == null
            ? null
            : SpriteLoadHelper.LoadSprite(SpriteLoadHelper.Atl_SkillTreeView, "kt_skilltree_item_icon_" + picture);
    }

    public static string GetSkillEffectDescription(KeltoSkillBuffData skill) =>
        GetSkillEffectDescription(skill.ID, skill.Level, skill.SkillBaseData.Type);

    public static string GetSkillEffectDescription(int skillId, int level) =>
        GetSkillEffectDescription(skillId, level, TypeOf(skillId));

    public static string GetSkillEffectDescription(int skillId, int level, SkillType type)
    {
        var row = Tables.SkillLevelDataList[skillId][level];
        // Null marks a kind without a text, an empty array one whose text needs nothing but the
        // percentage. ParamY is read by type: a market's number counts from 1, hence the minus 1,
        // while an area's is used as it stands.
        string[]? subject = type switch
        {
            OneMarketIncome => [KeltoMapNames.GetMapCityName(row.ParamY - 1)],
            OneLandIncome => [KeltoMapNames.GetMapAreaName(row.ParamY)],
            ManagerEffect => Kit.Localize($"Skill_Manager_Effect_{row.ParamY}").Split('|'),
            ManagerEffectTime or ManagerEffectCooldown => [((ManagerType)row.ParamY).ToString()],
            AllMarketIncome or ManagerHireCost or (>= PrestigeCost and <= MaxAdBoostTime) => [],
            _ => null,
        };
        var percent = GetSkillFactoryStr(row.ParamX, type, row.ParamY);
        // The percentage goes last, so its place in the text depends on the subject: after a
        // manager effect split in two it is the third argument.
        return subject == null ? "" : Kit.Localize($"Skill_Effect_Id_{(int)type}", [.. subject, percent]);
    }

    public static string GetSkillFactoryStr(float factor, int skillId) =>
        GetSkillFactoryStr(factor, TypeOf(skillId), TargetOf(skillId));

    /// <summary>The factor as the percentage that it adds or, for a discount, takes off.</summary>
    public static string GetSkillFactoryStr(float factor, SkillType type, int paramY) => type switch
    {
        < OneMarketIncome or BarrierUnlockCost or BarrierUnlockSpeed or > OneLandIncome => "",
        PrestigeCost or ManagerEffectCooldown or ManagerHireCost => Percent(1 - factor),
        ManagerEffect when IsDiscount(paramY) => Percent(1 - factor),
        _ => Percent(factor - 1),
    };

    /// <summary>
    /// A factor of 1.5 arrives as 0.5 and is formatted as 50, a discount's factor of 0.75 as 0.25
    /// and is formatted as 25.
    /// </summary>
    private static string Percent(float share) => NumberUnit.MinifyFormat(share * 100) + "%";

    private static SkillType TypeOf(int skillId) => (SkillType)Tables.GetSkillNodeData(skillId)!.EffectId;

    /// <summary>
    /// Read from the row of level 0, so the lookups by id rely on a skill having the same target at
    /// all its levels.
    /// </summary>
    private static int TargetOf(int skillId) => Tables.SkillLevelDataList[skillId][0].ParamY;

    /// <summary>
    /// These effects lower a cost, so their factor lies below 1. A cost effect left out here would
    /// show a negative percentage: 0.75 - 1 gives -25%.
    /// </summary>
    private static bool IsDiscount(int managerEffect) => (ManagerEffectName)managerEffect
        is ManagerEffectName.CustomerUpgradeCost or ManagerEffectName.WorkerUpgradeCost or ManagerEffectName.ElevatorUpgradeCost;
}
