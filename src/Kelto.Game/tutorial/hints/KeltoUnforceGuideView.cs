namespace KeltoView;

/// <summary>A hint that blocks nothing: a bouncing arrow and a speech bubble. Activate it before showing either.</summary>
public sealed partial class KeltoUnforceGuideView : Component
{
    private const float TalkSeconds = 2;
    private const float ArrowSeconds = 3;

    // A quest's arrow waits for the market to scroll to its target.
    private const float ScrollSeconds = 0.45f;

    private Routine? alternation, delayedArrow, autoDismissal;
    private Vector2 mArrowY;

    public void ShowArrowWithTalk(string talk)
    {
        m_TxtTips.Text = talk;
        alternation?.Stop();
        alternation = StartRoutine(Alternate());
    }

    public void ShowArrowOnly()
    {
        m_TalkTra.IsActive = false;
        ShowArrow();
    }

    public void ShowRewardTaskArrowOnly()
    {
        m_TalkTra.IsActive = m_TFDownArrow.IsActive = false;
        delayedArrow?.Stop();
        delayedArrow = StartRoutine(DelayInvokeUtils.DelayToInvokeDo(ShowArrow, ScrollSeconds, isRealTime: false));
    }

    /// <param name="talkPosX">Where the bubble goes; 0 leaves it where it is.</param>
    public void ShowTalkOnly(string talk, float talkPosX)
    {
        m_TxtTips.Text = talk;
        ShowTalk();
        if (talkPosX != 0)
            m_TalkTra.LocalPosition = m_TalkTra.LocalPosition with { X = talkPosX };
        autoDismissal?.Stop();
        autoDismissal = StartRoutine(DelayInvokeUtils.DelayToInvokeDo(AutoDismiss, TalkSeconds, isRealTime: false));
    }

    /// <summary>Hides the hint, except for a bubble shown alone, which stays its full time.</summary>
    public void Dismiss(bool isForce)
    {
        if (alternation is not { IsRunning: true } && delayedArrow is not { IsRunning: true } && autoDismissal is { IsRunning: true })
            return;
        m_TFDownArrow.KillTweens();
        this.SetActive(false);
    }

    protected override void OnCreated()
    {
        mArrowY = m_TFDownArrow.LocalPosition;
        KeltoGuideEventController.Instance.OnDismissUnforceGuide += Dismiss;
    }

    protected override void OnDestroyed() => KeltoGuideEventController.Instance.OnDismissUnforceGuide -= Dismiss;

    private void ShowArrow()
    {
        m_TFDownArrow.KillTweens();
        m_TFDownArrow.LocalPosition = mArrowY;
        m_TFDownArrow.IsActive = true;
        m_TFDownArrow.MoveYTo(mArrowY.Y - Bounce, 0.5).Eased(Ease.Linear).Looped(yoyo: true).InRealTime();
    }

    private void ShowTalk()
    {
        m_TFDownArrow.KillTweens();
        (m_TalkTra.IsActive, m_TFDownArrow.IsActive) = (true, false);
    }

    private void AutoDismiss()
    {
        autoDismissal = null;
        Dismiss(false);
    }

    private IEnumerator<Wait> Alternate()
    {
        while (true)
        {
            ShowTalk();
            yield return Wait.RealSeconds(TalkSeconds);
            ShowArrowOnly();
            yield return Wait.RealSeconds(ArrowSeconds);
        }
    }
}
