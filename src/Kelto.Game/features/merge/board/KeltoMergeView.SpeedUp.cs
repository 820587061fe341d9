namespace KeltoView;

// A video makes a box drop every second for a while; then the button cools down.
public partial class KeltoMergeView
{
    private const float FastDropInterval = 1;
    private const float SpeedUpTipSeconds = 2;
    private const float CoolDownAlpha = 0.4f;

    private Timer? mSpeedUpTimer;
    private Status mStatus;

    /// <summary>The seconds left of the speed-up or of the cool-down.</summary>
    private int mSpeedUpTime;

    public enum Status
    {
        CanSpeedUp,
        SpeedUping,
        SpeedUpCD,
    }

    /// <summary>The seconds left as they are saved: positive for a speed-up, negative for a cool-down.</summary>
    private int SpeedState => mStatus == Status.SpeedUpCD ? -mSpeedUpTime : mSpeedUpTime;

    public void SpeedUp()
    {
        (mRemainTime, mSpawnInterval) = (0, FastDropInterval);
        CountDown(Status.SpeedUping, Buffs.GetMergeSpeedUpTime(), m_TxtSpeedUpTime, () =>
        {
            mSpawnInterval = Buffs.GetMergeGetTime();
            SpeedUpCD();
        });
        StartDrops(tickAtOnce: true);
    }

    public void SpeedUpCD() => CountDown(Status.SpeedUpCD, Buffs.GetMergeSpeedUpCD(), m_TxtSpeedUpCD, () =>
    {
        mStatus = Status.CanSpeedUp;
        RefreshSpeedBtn();
    });

    public void RefreshSpeedBtn()
    {
        m_BtnSpeedUp.Interactable = mStatus == Status.CanSpeedUp;
        m_VideoIcon.IsActive = mStatus != Status.SpeedUping;
        m_TxtSpeedUpTime.Node.IsActive = mStatus == Status.SpeedUping;
        m_TxtSpeedUpCD.Node.IsActive = mStatus == Status.SpeedUpCD;
        m_SpeedUpGroup.Alpha = mStatus == Status.SpeedUpCD ? CoolDownAlpha : 1;
    }

    /// <summary>Enters a state for its full length, or for the seconds that the catch-up left of it.</summary>
    private void CountDown(Status status, int fullLength, Label clock, Action atEnd)
    {
        mStatus = status;
        RefreshAddBtnStatus();
        RefreshSpeedBtn();
        if (mSpeedUpTime == 0)
            mSpeedUpTime = fullLength;
        clock.Text = NumberUnit.TimeFormat(mSpeedUpTime);

        Timer.Cancel(mSpeedUpTimer);
        mSpeedUpTimer = this.LoopAction(1, useRealTime: true, onComplete: () =>
        {
            clock.Text = NumberUnit.TimeFormat(--mSpeedUpTime);
            if (mSpeedUpTime > 0)
                return;
            Timer.Cancel(mSpeedUpTimer);
            atEnd();
        });
    }

    private void OnSpeedUpClicked()
    {
        MergeItems.Log("click", "speed_up");
        if (mStatus == Status.SpeedUping)
            return;

        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        KeltoAdsShowController.Instance.ShowVideo("MergeSpeedUp", (rewarded, _) =>
        {
            KeltoVexBehaviorTrackHelper.Instance.TrackBaseEvent("play_ad_merge_speedup");
            if (!rewarded || IsDestroyed)
                return;
            m_SpeedUpTip.IsActive = true;
            this.DelayAction(SpeedUpTipSeconds, () => m_SpeedUpTip.IsActive = false, useRealTime: true);
            SpeedUp();
        });
    }
}
