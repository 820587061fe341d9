/*
 * Completes tutorial steps in the account-wide guide states, judging by how far the player has
 * come. Run needs the account model and the current market's old guide states loaded, and only
 * reads the latter. Its three checks run in order, because the first can complete the very step
 * that the second one tests.
 */
using static KeltoConstKey.KeltoGuideItemKey;
using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace KeltoGameData;

/// <summary>Spares players of earlier versions the tutorial steps that they are already past.</summary>
internal static class OldGuideMigration
{
    private const int FirstMarketOfSecondArea = 6;

    /// <summary>
    /// Two of these keys also steer Run: completing the USEPROP step keeps the first check from
    /// passing again, and completing FIRST_REWARD_COLLECT lets the second check pass in the same
    /// run.
    /// </summary>
    private static readonly string[] StepsOfTheOldTutorial =
    [
        KELTO_GUIDE_KEY_FIRST_UNLOCK_WORKER,
        KELTO_GUIDE_KEY_FIRST_CLICK_WORKER,
        KELTO_GUIDE_KEY_FIRST_CLICK_ELEVATOR,
        KELTO_GUIDE_KEY_FIRST_CLICK_CUSTOMER,
        KELTO_GUIDE_KEY_FIRST_CLICK_CUSTOMER_GOOUT,
        KELTO_GUIDE_KEY_FIRST_REWARD_COLLECT,
        KELTO_GUIDE_KEY_FIRST_100_Cash,
        KELTO_GUIDE_KEY_SECOND_100_Cash,
        KELTO_GUIDE_KEY_THIRD_100_Cash,
        KELTO_GUIDE_KEY_FOURTH_100_Cash,
        KELTO_GUIDE_KEY_FIRST_1000_Cash,
        KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO,
        KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO_USEPROP,
        KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_THREE,
        KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_FOUR,
        KELTO_GUIDE_ONCE_KEY_FIRST_TOO_MANY_GOODS,
        KELTO_GUIDE_ONCE_KEY_FIRST_TOO_MANY_SHELF,
    ];

    private static readonly string[] StepsBeforeTheFirstReward =
    [
        KELTO_GUIDE_KEY_SECOND_CLICK_WORKER,
        KELTO_GUIDE_KEY_SECOND_CLICK_ELEVATOR,
        KELTO_GUIDE_KEY_SECOND_CLICK_CUSTOMER,
        KELTO_GUIDE_KEY_THIRD_CLICK_WORKER,
        KELTO_GUIDE_KEY_THIRD_CLICK_ELEVATOR,
        KELTO_GUIDE_KEY_THIRD_CLICK_CUSTOMER,
    ];

    public static void Run(KeltoUserCommonDataModel account, KeltoGuideDataModel oldStates)
    {
        var states = account.GuideOnceDataModel;

        if (oldStates.GetGuidState(KELTO_GUIDE_KEY_FIRST_UNLOCK_WORKER) != GuideState.NotStart
            && states.GetGuidState(KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO_USEPROP) != GuideState.Complete)
        {
            Complete(StepsOfTheOldTutorial);
        }

        if (states.GetGuidState(KELTO_GUIDE_KEY_FIRST_REWARD_COLLECT) == GuideState.Complete)
            Complete(StepsBeforeTheFirstReward);

        // The number of markets held counts, not which one is current: five leave the step alone,
        // six complete it.
        if (account.BaseDataList.Count >= FirstMarketOfSecondArea)
            Complete(KELTO_GUIDE_ONCE_KEY_FIRST_UNLOCK_NEW_LAND);

        void Complete(params string[] keys)
        {
            foreach (var key in keys)
                states.SetGuidState(key, GuideState.Complete);
        }
    }
}
