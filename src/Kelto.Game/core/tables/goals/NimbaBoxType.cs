namespace Fennick.Data;

/// <summary>The kinds of reward box.</summary>
public enum NimbaBoxType
{
    None,
    GoalBronze,
    GoalSilver,
    GoalGold,
    StoreLegendary,
    StoreGold,
    StoreFree,
    Boss,
    SpecialDeal,
}
