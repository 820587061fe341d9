/*
 * Takes the quest card through its cycle. ShowCurrentTask fetches the quest, RefreshUI draws it
 * and KeltoRewardTaskController measures it; the result comes back through
 * OnRewardTaskStateUpdate, which moves the bar. When the bar is full, Complete changes the state
 * and RefreshUI offers the claim. ClaimReward pays, moves the index on and starts over, or hides
 * the card after the last quest. OnCreated has to subscribe before OnStarted asks for the first
 * measure.
 */
namespace KeltoView;

/// <summary>The current quest on the game screen. A tap points at what it asks for or, once it is done, claims it.</summary>
public sealed partial class KeltoQuestWidgetView : Component
{
    private const int TutorialQuest = 1;
    private const float SweepSeconds = 0.75f;
    private const float SweepReach = 83;

    private KeltoRewardTaskData mRewardTaskData = null!;
    private Routine? mSweep;
    /// <summary>
    /// True from the moment the target is reached until Complete runs. A measure that falls below
    /// the target again clears it.
    /// </summary>
    private bool mIsFinishing;

    private static KeltoUserDataController Player => KeltoUserDataController.Instance;
    private static KeltoRewardTaskDataModel Progress => PlayerState.Market.RewardTaskDataModel;

    public void RefreshUI()
    {
        m_TxtReward.Text = NumberUnit.MinifyFormat(mRewardTaskData.Reward);
        var isDone = Progress.CurrentTaskState != RewardTaskState.Doing;
        // The card already shows the claim, and another pass would restart the sweep and the
        // tutorial. As the claim row is built hidden, a quest that is complete when the card is
        // created still gets past this test.
        if (isDone && m_GOComplete.IsActive)
            return;

        m_ImgBg.Sprite =
            SpriteLoadHelper.LoadSprite(SpriteLoadHelper.Atl_UserCareerView, isDone ? "kt_task_bg_complete" : "Kt_prestige_bg");
        m_GODoing.IsActive = m_GORewardBG.IsActive = !isDone;
        m_GOComplete.IsActive = isDone;
        m_TxtTitle.Text = Kit.Localize(mRewardTaskData.Title);
        FitTitle();
        m_TxtClaim.Text = m_TxtReward.Text;
        m_BtnNowTask.SetListener(isDone ? ClaimReward : ShowTarget);
        // Sweep has no end of its own, so the old one is stopped here, before a new one starts or
        // the card goes back to a running quest.
        mSweep?.Stop();
        m_RTFLine.Node.IsActive = isDone;
        if (!isDone)
            return;

        // Emptied while the claim row is showing, so that the next quest starts from an empty bar.
        m_RTFProgress.Fill = 0;
        mSweep = StartRoutine(Sweep());
        if (mRewardTaskData.Index == TutorialQuest)
            KeltoGuideEventController.Instance.FirstRewardTaskCollectGuide();
    }

    public void ClaimReward()
    {
        // Removed at once, so that a second tap cannot claim again. RefreshUI sets a listener for
        // the next quest.
        m_BtnNowTask.RemoveAllListeners();
        if (mRewardTaskData.Index == TutorialQuest)
            KeltoGuideEventController.Instance.FirstRewardTaskCollected();

        var before = PlayerState.Account.GetCurrentCash();
        Player.ChangeCash(true, mRewardTaskData.Reward);
        RewardCounter.MainCash.Fly(m_GORewardBG, before, mRewardTaskData.Reward);

        Progress.CurrentTaskIndex++;
        // After the last quest the state is not set back to Doing. OnRewardTaskStateUpdate
        // therefore returns at its first test and does not reach CurrentTask, which is null by
        // then.
        if (KeltoRewardTaskController.CurrentTask != null)
            Progress.CurrentTaskState = RewardTaskState.Doing;
        ShowCurrentTask();
        ReportTap();
        EventLogger.Instance.LogEvent("quest_finish", "action", "collect");
    }

    protected override void OnCreated()
    {
        // With the chain at its end there is no subscription either, so progress events do not
        // reach the hidden card.
        if (KeltoRewardTaskController.CurrentTask == null)
        {
            Node.IsActive = false;
        }
        else
        {
            Listen(() => Player.OnRewardTaskStateUpdate += OnRewardTaskStateUpdate,
                () => Player.OnRewardTaskStateUpdate -= OnRewardTaskStateUpdate);
        }
    }

    protected override void OnStarted() => ShowCurrentTask();

    private static void ReportTap()
    {
        EventLogger.Instance.LogEvent("main_scene", "click", "quest");
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
    }

    private void ShowCurrentTask()
    {
        if (KeltoRewardTaskController.CurrentTask is not { } task)
        {
            Node.IsActive = false;
            return;
        }

        mRewardTaskData = task;
        RefreshUI();
        // RefreshUI sets neither the bar nor its text for a running quest. This measure does,
        // through the update event.
        KeltoRewardTaskController.Instance.RefreshCurrentTask(task.TaskType);
    }

    private void ShowTarget()
    {
        Player.MoveToCurrentTaskShowArrow(mRewardTaskData.Layer, mRewardTaskData.TaskType);
        ReportTap();
    }

    private void OnRewardTaskStateUpdate()
    {
        if (Progress.CurrentTaskState != RewardTaskState.Doing)
            return;

        var target = KeltoRewardTaskController.CurrentTask!.TargetNum;
        // Capped at the target: 120 of 100 counts as 100 and fills the bar to exactly 1. Math.Min
        // then returns the target itself, which makes the test for equality below exact.
        var reached = Math.Min(Progress.CompletedNum, target);
        m_TxtProgress.Text = $"{NumberUnit.MinifyFormat(reached)} / {NumberUnit.MinifyFormat(target)}";

        // Checkouts can come faster than the bar moves, and each would start its last stretch again.
        var isDone = reached == target;
        if (isDone && mIsFinishing)
            return;
        mIsFinishing = isDone;
        m_RTFProgress.KillTweens();
        // A bar that goes from empty straight to full, as with a target of 1, takes 0.8 instead of
        // 0.2, long enough to be seen.
        m_RTFProgress.FillTo((float)(reached / target), isDone && m_RTFProgress.Fill == 0 ? 0.8 : 0.2)
            .Eased(Ease.OutSine).InRealTime().OnComplete(isDone ? Complete : null);
    }

    private void Complete()
    {
        mIsFinishing = false;
        KeltoVexBehaviorTrackHelper.Instance.TrackQuestFinish(mRewardTaskData.Index);
        EventLogger.Instance.LogEvent("quest_finish", "action", "finish");
        // RefreshUI chooses what to draw by this state, so it has to be set first.
        Progress.CurrentTaskState = RewardTaskState.Complete;
        RefreshUI();
    }

    private IEnumerator<Wait> Sweep()
    {
        var light = m_RTFLine.Node;
        // The direction flips with each pass: the strip moves from 83 to -83, then mirrored from
        // -83 to 83. It runs until the routine is stopped.
        for (var direction = 1; ; direction = -direction)
        {
            light.KillTweens();
            m_RTFLine.KillTweens();
            light.Scaled(1, direction).At(1, SweepReach * direction).MoveYTo(-SweepReach * direction, SweepSeconds)
                .Eased(Ease.Linear).InRealTime();
            // The fade is given 1.5 seconds, but the next pass kills it after 0.75, so it gets
            // through half of its time.
            m_RTFLine.FadeTo(1, 2 * SweepSeconds).From(0).InRealTime();
            yield return Wait.RealSeconds(SweepSeconds);
        }
    }
}
