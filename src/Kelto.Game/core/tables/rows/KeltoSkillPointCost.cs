namespace KeltoModel;

/// <summary>The price of one research point. Row n applies after n points bought with an area's cash.</summary>
public sealed record KeltoSkillPointCost
{
    public int Index { get; init; }
    public double Cost { get; init; }
    public int SuperCashCost { get; init; }
}
