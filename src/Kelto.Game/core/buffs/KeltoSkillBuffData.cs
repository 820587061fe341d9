/*
 * Fills a skill's factor, type and target from the tables, using the level as an index into the
 * skill's rows, so level 0 needs a row too.
 */
namespace KeltoModel;

/// <summary>A research skill at the level the player has reached.</summary>
public sealed class KeltoSkillBuffData() : KeltoBuffBaseData(BuffType.Research, BuffStatus.Passiv)
{
    public KeltoSkillBaseData SkillBaseData = new();
    public int ID;
    public int Level;

    public KeltoSkillBuffData(int id, int level) : this() => SetData(id, level);

    public override float GetFactor() => SkillBaseData.Factor;

    public void SetData(int id, int level)
    {
        ID = id;
        Level = level;
        var row = PlayerState.Tables.SkillLevelDataList[id][level];
        SkillBaseData.Factor = row.ParamX;
        // Without a node the skill keeps its former type and target, though its factor has already
        // changed.
        if (PlayerState.Tables.GetSkillNodeData(id) is not { } node)
            return;

        // The type must be set first, because SetTarget switches on it.
        SkillBaseData.Type = (SkillType)node.EffectId;
        SkillBaseData.SetTarget(row.ParamY);
    }
}
