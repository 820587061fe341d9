/*
 * Lists the quest goals with implicit values from 0, so inserting or moving a member renumbers
 * those after it.
 */
namespace KeltoGameData;

/// <summary>What a quest asks for.</summary>
public enum RewardTaskType
{
    CustomerCheckout,
    BusinessUpgrade,
    HireBusinessManager,
    HireElevatorManager,
    HireCustomerManager,
    ActivateManagerSkill,
    UnlockBusiness,
    UsePropTool,
    ElevatorUpgrade,
    CustomerUpgrade,
    WatchAds,
    BuyBarrier,
    UnlockBarrier,
    ShowMerge,
}
