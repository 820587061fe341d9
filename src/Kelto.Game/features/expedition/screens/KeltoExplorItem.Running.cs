/*
 * Drives the card of the expedition under way. InitRunning either shows it as finished at once or
 * follows the manager's shared countdown, which moves the bar and in the end enables the collect
 * button. A video can bring that end closer, and it shares its place with the collect button, so
 * ShowVideoButton switches the two together. Collect completes the tutorial if need be, then has
 * the manager grant the rewards.
 */
using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace KeltoView;

// The expedition under way: its countdown, the video that shortens it, and collecting.
public partial class KeltoExplorItem
{
    private const int SecondsPerVideo = 1800;

    /// <summary>
    /// Takes this card's handlers off the countdown, which outlives the card. Stays null for an
    /// offer, and for an expedition already finished when the card opened, as neither subscribes.
    /// </summary>
    private Action? mCancelAction;

    protected override void OnDestroyed() => mCancelAction?.Invoke();

    private static void LogVideo(string action)
    {
        EventLogger.Instance.LogEvent(EventLoggerId.AD_EXPEDITION, "action", action);
        KeltoVexBehaviorTrackHelper.Instance.TrackVexAction(VexEventLoggerId.PLAY_AD_EXPEDITION, action);
    }

    private void InitRunning()
    {
        m_BtnText.Text = Kit.Localize("Base_Collect");
        m_ExploringText.Text = $"{KeltoUserInfoManager.GetUserName()}\n{Title}";
        m_ResponseBtn.Interactable = false;
        m_ResponseBtn.Clicked += Collect;
        m_BtnAdsMinusTime.Clicked += () => KeltoAdsShowController.Instance.ShowVideo("explor", OnVideoEnded, Node);

        var countDown = Manager.ExplorCountDown;
        if (countDown.GetRemainTime() <= 0)
        {
            ShowFinished();
            return;
        }

        // The countdown reads one less than it last showed.
        ShowTime(countDown.GetRemainTime() + 1);
        countDown.OnCountDown += ShowTime;
        countDown.OnCountDownFinish += ShowFinished;
        mCancelAction = () =>
        {
            countDown.OnCountDown -= ShowTime;
            countDown.OnCountDownFinish -= ShowFinished;
        };
        // The tutorial offers no video; the collect button stands there instead, disabled until
        // the countdown finishes.
        ShowVideoButton(Guide.IsComplete(KELTO_GUIDE_ONCE_KEY_FIRST_CHOOCE_EXPLOR));
    }

    private void ShowTime(long seconds)
    {
        m_RemainTime.Text = TimeLeft(seconds);
        // With 1,800 of 7,200 seconds left, the bar is 0.75 full. Without the cast, the
        // whole-number division would give 0 and a full bar.
        m_TimeProcessImg.Fill = 1 - (float)seconds / mCurrentItemModel.ExplorTime;
    }

    private void ShowFinished()
    {
        m_ResponseBtn.Interactable = true;
        m_RemainTime.Text = Kit.Localize("Base_Finish");
        m_TimeProcessImg.Fill = 1;
        ShowVideoButton(false);
    }

    private void ShowVideoButton(bool show)
    {
        m_BtnAdsMinusTime.Node.IsActive = show;
        m_ResponseBtn.Node.IsActive = !show;
        if (show)
            LogVideo("show");
    }

    private void OnVideoEnded(bool rewarded, bool shown)
    {
        // The expedition may have come back in the meantime.
        ShowVideoButton(!Manager.IsFinished);
        if (!rewarded)
            return;

        LogVideo("watch");
        Manager.Shorten(SecondsPerVideo);
        // With 1,000 seconds left, Shorten sets the countdown to -1: the expedition already counts
        // as finished, though ShowFinished waits for the next tick. The video button must not stay
        // up until then.
        if (Manager.IsFinished)
            ShowVideoButton(false);
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUS_COMING);
    }

    private void Collect()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        Track("end");
        if (!Guide.IsComplete(KELTO_GUIDE_ONCE_KEY_FIRST_CHOOCE_EXPLOR))
        {
            Guide.SetGuidState(KELTO_GUIDE_ONCE_KEY_FIRST_CHOOCE_EXPLOR, GuideState.Complete);
            // Starting the tutorial's offer took it off the list, so a full set is drawn for the
            // player to choose from next.
            Manager.ManualRefreshExplor();
        }

        // The manager grants the rewards, then runs FinishExplorAction, then opens the first
        // popup. The map's plate is told after that, through CheckEntranceStatus.
        Manager.GetExplorRewards(mCurrentItemModel.Rewards, FinishExplorAction);
        KeltoGameView.Existing?.CheckShowExplorIcon();
        Manager.CheckEntranceStatus?.Invoke();
    }
}
