namespace KeltoModel;

/// <summary>The price of one research point. Row n applies after n points bought with an area's cash.</summary>
public sealed class KeltoSkillPointCost
{
    public int Index;
    public double Cost;
    public int SuperCashCost;
}
