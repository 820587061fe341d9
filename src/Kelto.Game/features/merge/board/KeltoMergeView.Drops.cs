/*
 * Turns passing seconds into boxes on the board. A timer calls AddOneSecond, which raises
 * mRemainTime until it reaches mSpawnInterval and then calls DropBox; a tap on the box button
 * calls the same method. RefreshOffline replays an absence in one go and restarts the timer and
 * any speed-up or cool-down. PauseDropsWhileFull holds the timer while no cell is free.
 */
using static KeltoConstKey.KeltoAudioNames;

namespace KeltoView;

// The boxes that drop while the board is open, and those that are made up for after an absence.
public partial class KeltoMergeView
{
    private static readonly Color mGrayColor = Color.Rgb(0x292D53);

    private KeltoGoodsBoxItem mGoodsBox = null!;

    /// <summary>Null until the merge tutorial is over.</summary>
    private Timer? mAddTimer;

    /// <summary>The seconds counted towards the next box.</summary>
    private float mRemainTime;

    private float mSpawnInterval;
    private float mDropOffset;
    private float mMaskHeight;

    public void AddOneSecond()
    {
        // The interval is subtracted rather than the count set to 0, so a fraction survives: at an
        // interval of 5, a count of 4.3 becomes 5.3, drops a box and leaves 0.3.
        var isBoxDue = ++mRemainTime >= mSpawnInterval;
        if (isBoxDue)
            mRemainTime -= mSpawnInterval;
        ShowCountDown(isFilled: mStatus == Status.SpeedUping);
        if (isBoxDue)
            DropBox();
    }

    /// <param name="offlineTime">The seconds of absence.</param>
    /// <param name="speedUpTime">The <see cref="SpeedState"/> at the start of the absence.</param>
    public void RefreshOffline(long offlineTime, int speedUpTime)
    {
        Timer.Cancel(mSpeedUpTimer);
        mSpawnInterval = Buffs.GetMergeGetTime();

        // A speed-up that ran out meanwhile skips its cool-down.
        mSpeedUpTime = (int)Math.Max(Math.Abs(speedUpTime) - offlineTime, 0);
        // The sign of speedUpTime tells the two states apart. For example, -100 after 40 seconds
        // away leaves a cool-down of 60, while 30 after 50 seconds leaves 0 and a button ready to
        // press.
        mStatus = mSpeedUpTime == 0 ? Status.CanSpeedUp : speedUpTime > 0 ? Status.SpeedUping : Status.SpeedUpCD;
        RefreshSpeedBtn();

        // A speed-up yields a box each second, and a negative value, a cool-down, clamps to 0.
        // With 100 seconds away, 30 of speed-up and an interval of 20, that is 30 boxes plus 70 /
        // 20 = 3, with 10 seconds left over.
        var fastSeconds = Math.Clamp(speedUpTime, 0, offlineTime);
        var rest = (float)(offlineTime - fastSeconds);
        var boxes = fastSeconds + (long)(rest / mSpawnInterval);
        // Boxes that find no free cell are dropped from the count, not saved for later.
        while (boxes-- > 0 && User.TryGetBuyMergeItemPos(mIndex, out var cell))
            SetSlot(cell, mBuyLevel);

        // One second short, which the timer's first tick adds back.
        mRemainTime = (IsFull() ? 0 : rest % mSpawnInterval) - 1;
        StartDrops(tickAtOnce: true);
        // mSpeedUpTime is above 0 in both states, so CountDown goes on from the seconds left
        // instead of starting the full length.
        if (mStatus == Status.SpeedUpCD)
            SpeedUpCD();
        else if (mStatus == Status.SpeedUping)
            SpeedUp();
        RefreshAddBtnStatus();
    }

    public void RefreshAddBtnStatus()
    {
        // The speed-up's tip wins over the full board's. No tip means that the button can be
        // pressed.
        var tip = mStatus == Status.SpeedUping ? "View_Static_Merge_Tip3" : IsFull() ? "View_Static_Merge_Tip2" : null;
        m_BtnAdd.Interactable = m_CountDownObj.IsActive = tip == null;
        m_TxtAddTip.Text = tip == null ? "" : Kit.Localize(tip);
        m_AddTipPlate.IsActive = tip != null;
        mGoodsBox.SetColor(tip == null ? Color.White : mGrayColor);
        ShowCountDown(isFilled: tip != null);
        if (mStatus != Status.SpeedUping && IsFull())
            TryStartHint();
    }

    private void ShowCountDown(bool isFilled)
    {
        // At 5 of 20 seconds the mask has a quarter of its height and the label reads 15.
        m_FillMask.Size = m_FillMask.Size with { Y = (isFilled ? 1 : mRemainTime / mSpawnInterval) * mMaskHeight };
        m_TxtCountDown.Text = $"{(int)MathF.Ceiling(mSpawnInterval - mRemainTime)}";
    }

    private void DropBox()
    {
        // The lesson needs its box in a known cell, so no free cell is looked for.
        if (mCurrentGuide == BuyLesson)
        {
            PlayLanding();
            SetSlot(CentreCell, 1);
        }
        else if (User.TryGetBuyMergeItemPos(mIndex, out var cell))
        {
            SetSlot(cell, mBuyLevel);
            GridAt(cell).DropTween(mDropOffset, PlayLanding, () => TryAddToTip(cell));
        }

        static void PlayLanding() => HQSound.PlaySound(KELTO_AUDIONAME_CHECKOUT);
    }

    private void StartDrops(bool tickAtOnce)
    {
        Timer.Cancel(mAddTimer);
        mAddTimer = this.LoopAction(1, AddOneSecond, useRealTime: true, executeOnStart: tickAtOnce);
        PauseDropsWhileFull();
    }

    private void PauseDropsWhileFull()
    {
        if (mAddTimer == null)
            return;
        // The timer is paused, not cancelled, so the seconds in mRemainTime still count once a
        // cell is free.
        if (IsFull())
        {
            RefreshAddBtnStatus();
            mAddTimer.Pause();
        }
        else if (mAddTimer.isPaused)
        {
            RefreshAddBtnStatus();
            mAddTimer.Resume();
        }
    }

    private void OnAddClicked()
    {
        MergeItems.Log("click", "box");
        HQSound.PlaySound(KELTO_AUDIONAME_BUTTON);
        // A tap is worth one second of waiting.
        AddOneSecond();
        if (mCurrentGuide == BuyLesson && !Tutorial.IsComplete(BuyLesson))
            Tutorial.GuideStepOver(BuyLesson);
    }

    private void OnMergeTimeChange(long offlineTime)
    {
        // RefreshOffline overwrites mRemainTime, so the seconds already counted are added to the
        // absence: 8 counted and 30 away make 38, which at an interval of 20 is one box and 18
        // seconds.
        if (offlineTime > 0)
            RefreshOffline(offlineTime + (long)mRemainTime, SpeedState);
    }
}
