/*
 * Ties tutorial and reward steps to moments in a shutter's life. SetUnlockUi and ShowOffer start
 * the steps of the first two floors, UnlockSuccess collects the fifth floor's messages, and Finish
 * broadcasts them and queues the rating request. The second floor's offer can be held back by
 * parking a callback in Tutorial.prepareFirst1000CashGuide, which reveals the offer when called.
 * Steps that must not repeat are checked against, and then marked in, the guide states.
 */
using static KeltoConstKey.KeltoGuideItemKey;
using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace KeltoView;

// What buying the first few floors sets off: tutorial steps, the request for a rating, and prestige.
public partial class KeltoWorkerLockView
{
    /// <summary>
    /// Compared with CurFloorIndex, which counts from 0, so this is the fourth floor and
    /// PrestigeFloor the fifth.
    /// </summary>
    private const int RatingFloor = 3;
    private const int PrestigeFloor = 4;

    private static KeltoGuideEventController Tutorial => KeltoGuideEventController.Instance;

    /// <summary>
    /// Where the rating request ends, whether the player leaves it or rates.
    /// </summary>
    private static void ShowDailyReward()
    {
        KeltoGameView.Existing?.CheckShowDailyRewardIcon();
        KeltoWindowManager.ShowPopupView(KeltoViewPrefabName.KELTO_DAILY_REWARD_VIEW);
    }

    private static void ThankForRating()
    {
        // Without a reward due, the daily reward follows at once. Otherwise the diamonds are added
        // first, and the daily reward is handed to the reward view as its callback.
        if (!KeltoRateUsView.IsRewardedUser)
        {
            ShowDailyReward();
            return;
        }

        User.ChangeSuperCash(true, KeltoRateUsView.RateUsRewardDiamondCount);
        KeltoRewardViewController.ShowExplorDiamondRewardView(KeltoRateUsView.RateUsRewardDiamondCount,
            SpriteLoadHelper.LoadSprite(SpriteLoadHelper.Atl_StoreViewAsset, "kt_reward_diamond_icon"), ShowDailyReward);
    }

    private void StartFirstFloorGuide()
    {
        // Only markets 1 and 2 have a step for the first floor; in others this does nothing.
        if (Market == 1)
            Tutorial.FirstUnlockWorker(PrepareFirstUnlockWorkerGuide);
        else if (Market == 2)
            Tutorial.FirstUnlockNewMarketGuide();
    }

    /// <summary>
    /// Handed to the tutorial as a callback, so the next tap on the cash button ends the step only
    /// once the tutorial has called it.
    /// </summary>
    private void PrepareFirstUnlockWorkerGuide() => m_UnlockWithCashBtn.EndsGuideStep(KELTO_GUIDE_KEY_FIRST_UNLOCK_WORKER);

    /// <summary>
    /// For a second floor offered while no callback is parked. The tap is armed before the tutorial
    /// is told to start.
    /// </summary>
    private void StartSecondFloorGuide()
    {
        GuideStepOverLayer2();
        Tutorial.First1000CashStart();
    }

    /// <summary>The tutorial calls this when it lets the player have the second floor.</summary>
    private void prepareFirst1000CashGuide()
    {
        // Must run while the callback is still set: ShowOffer takes null to mean that the tutorial
        // isn't involved and would start the second floor's guide itself. That is why the callback
        // is cleared last.
        SetUnlockUi(true);
        GuideStepOverLayer2();
        Tutorial.prepareFirst1000CashGuide = null;
    }

    private void GuideStepOverLayer2()
    {
        if (!Tutorial.IsComplete(KELTO_GUIDE_KEY_FIRST_1000_Cash))
            m_UnlockWithCashBtn.EndsGuideStep(KELTO_GUIDE_KEY_FIRST_1000_Cash);
    }

    /// <summary>Returns the messages to send once the shutter is gone.</summary>
    private List<string> CompleteFifthFloorSteps()
    {
        // An empty list tells Finish that there is nothing to broadcast.
        if (Market != 1 || CurFloorIndex != PrestigeFloor)
            return [];

        List<string> messages = [KeltoGuideEventType.KELTO_GUIDE_KEY_WORKER_FIRST_UNLOCK_TO_FIVE];
        var (account, states) = (PlayerState.Account, PlayerState.Market.GuideDataModel);
        states.SetGuidState(KELTO_GUIDE_KEY_FIRST_WORKER_UNLOCK_TO_FIVE, GuideState.Complete);
        // This step has its own state, so its message is added only the first time, while the one
        // above is in the list on each call.
        if (!Tutorial.IsComplete(KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_FIVE))
        {
            Tutorial.SetGuidState(KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_FIVE, GuideState.Complete);
            messages.Add(KeltoGuideOnceEventType.KELTO_GUIDE_ONCE_KEY_WORKER_FIRST_UNLOCK_TO_FIVE);
        }

        // The cash looked at here is what remains after the floor is paid for, since both ways of
        // paying charge before UnlockSuccess.
        var next = KeltoGameDataController.Instance.GetKeltoFactorData(Market, account.GetCurrentBaseData().PrestigeLevel + 1);
        // If there is no next prestige level, next is null, the comparison is false and the step
        // stays open.
        if (states.GetGuidState(KELTO_GUIDE_KEY_UNLOCK_PRESTIGE) != GuideState.Complete
            && next?.UnlockCost <= account.GetCurrentCash())
        {
            states.SetGuidState(KELTO_GUIDE_KEY_UNLOCK_PRESTIGE, GuideState.Complete);
            messages.Add(KeltoGuideEventType.KELTO_GUIDE_KEY_UNLOCK_PRESTIGE);
        }

        return messages;
    }

    private void AskForRatingOnce()
    {
        if (Market == 1 && CurFloorIndex == RatingFloor)
            Tutorial.ShowPopupInTurn(AskForRating);
    }

    // Not over another popup or a tutorial step, where it would hide what the player was asked to do.
    private static void AskForRating()
    {
        // Checked when the popup's turn comes and not when it is queued, as the state may change
        // in between.
        if (Tutorial.IsComplete(KELTO_GUIDE_ONCE_KEY_FIRST_SHOW_RATEUS))
            return;
        var dialog = KeltoWindowManager.ShowPopupView(KeltoViewPrefabName.KELTO_RATEUSVIEW)!.Get<KeltoRateUsView>();
        dialog.SetUi();
        dialog.OnExitView = ShowDailyReward;
        dialog.OnClickRate = ThankForRating;
        // Marked as soon as the dialog is shown, so the player is asked once whatever the answer.
        Tutorial.SetGuidState(KELTO_GUIDE_ONCE_KEY_FIRST_SHOW_RATEUS, GuideState.Complete);
    }
}
