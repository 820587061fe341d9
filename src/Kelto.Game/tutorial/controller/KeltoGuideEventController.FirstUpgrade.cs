using static KeltoConstKey.KeltoGuideItemKey;

namespace KeltoGameData;

// Claiming the first quest's reward, and spending it on the first floor.
public partial class KeltoGuideEventController
{
    private const int FirstUpgradeLevel = 5;

    public void FirstRewardTaskCollectGuide()
    {
        if (!HasForceGuide())
        {
            Complete(KELTO_GUIDE_KEY_FIRST_REWARD_COLLECT);
        }
        else if (IsDue(KELTO_GUIDE_KEY_FIRST_REWARD_COLLECT, after: KELTO_GUIDE_KEY_THIRD_CLICK_CUSTOMER))
        {
            Begin(KELTO_GUIDE_KEY_FIRST_REWARD_COLLECT);
            Show(new(OnFirstRewardGuide, KELTO_GUIDE_KEY_FIRST_REWARD_COLLECT));
            ReportFunnel(start: "reward");
        }
    }

    public void FirstRewardTaskCollected()
    {
        if (!HasForceGuide())
        {
            Complete(KELTO_GUIDE_KEY_FIRST_REWARD_COLLECT);
        }
        else if (IsUnderWay(KELTO_GUIDE_KEY_FIRST_REWARD_COLLECT))
        {
            GuideStepOver(KELTO_GUIDE_KEY_FIRST_REWARD_COLLECT);
            First100CashEarned();
            ReportFunnel(finish: "reward");
        }
    }

    public void First100CashEarned()
    {
        if (!IsDue(KELTO_GUIDE_KEY_FIRST_100_Cash, after: KELTO_GUIDE_KEY_FIRST_REWARD_COLLECT))
            return;

        BeginAfter(LongPause, KELTO_GUIDE_KEY_FIRST_100_Cash, () => OnFirst100CashEarned);
        ReportFunnel(start: "upgrade_main");
    }

    public void First100Cash_WorkerUpgradeViewShow(Node? showArea, Node? clickArea)
    {
        if (!IsRunning(KELTO_GUIDE_KEY_FIRST_100_Cash))
            return;

        PointAtDialog(showArea, clickArea);
        ReportFunnel(finish: "upgrade_main", start: "upgrade_dialog");
    }

    public void SkipFirst100CashForceGuide()
    {
        if (IsUnderWay(KELTO_GUIDE_KEY_FIRST_100_Cash))
            OnSkipOneStep?.Invoke();
    }

    public void First100CashFinish()
    {
        if (!IsRunning(KELTO_GUIDE_KEY_FIRST_100_Cash)
            || PlayerState.Market.WorkerDataModle.WorkerDataList[0].WorkerLevel < FirstUpgradeLevel)
        {
            return;
        }

        GuideStepOver(KELTO_GUIDE_KEY_FIRST_100_Cash);
        Second100CashStart();
        ReportFunnel(finish: "upgrade_main");
    }

    public bool CanShowUpgrade() => IsStarted(KELTO_GUIDE_KEY_FIRST_100_Cash);

    public bool CanShowFirst100CashComplete() =>
        IsComplete(KELTO_GUIDE_KEY_FIRST_REWARD_COLLECT) && !IsComplete(KELTO_GUIDE_KEY_FIRST_100_Cash);

    // A quick player can finish the first quest, and even claim it, during the rounds of taps. The quest widget does not
    // report that again, and managers and floors all wait behind this step.
    private void CatchUpWithFirstQuest()
    {
        if (!HasForceGuide() || IsStarted(KELTO_GUIDE_KEY_FIRST_REWARD_COLLECT))
            return;

        var quest = PlayerState.Market.RewardTaskDataModel;
        if (quest.CurrentTaskIndex > 0 || quest.CurrentTaskState == RewardTaskState.CompleteReward)
        {
            Complete(KELTO_GUIDE_KEY_FIRST_REWARD_COLLECT);
            First100CashEarned();
        }
        else if (quest.CurrentTaskState == RewardTaskState.Complete)
        {
            // The pause lets the overlay finish leaving the till; until then a guide would only be queued.
            BeginAfter(LongPause, KELTO_GUIDE_KEY_FIRST_REWARD_COLLECT, () => OnFirstRewardGuide);
            ReportFunnel(start: "reward");
        }
    }
}
