/*
 * Lists the kinds of goal that a GoalItemConfig can carry. Values follow declaration order from
 * None at 0, so inserting or moving a member renumbers those after it.
 */
namespace Fennick.Data.Goal;

/// <summary>What a goal asks of the player.</summary>
public enum GoalType
{
    None,
    BusinessBuild,
    BusinessCollection,
    BusinessAutoCollection,
    TheBusinessCustomerRequirement,
    BusinessesCustomerRequirement,
    TotalCustomerRequirement,
    MilestoneTotalRequirement,
    MoneyCollection,
    TheBusinessUpgradeRequirement,
    BusinessUpgradeTimes,
    CharactersUpgradeRequirement,
    CharacterUpgradeTimes,
    CardCollection,
    ColaSpend,
    ColaCollection,
    TradeTimes,
    PropPurchase,
    BusinessesUpgradeRequirement,
}
