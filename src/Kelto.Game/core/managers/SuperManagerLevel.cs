namespace KeltoModel;

/// <summary>The rarity of a manager of the Super rank.</summary>
public enum SuperManagerLevel
{
    Common,
    Rare,
    Epic,
}
