namespace KeltoModel;

/// <summary>One level of a research skill. Level 0 is the skill not yet learnt.</summary>
public sealed record KeltoSkillLevelData
{
    public int Level { get; init; }

    /// <summary>The skill's multiplier at this level.</summary>
    public float ParamX { get; init; }

    /// <summary>What the skill applies to: a market, an area, a manager effect or a kind of manager.</summary>
    public int ParamY { get; init; }

    public int UpgradePointsCost { get; init; }
}
