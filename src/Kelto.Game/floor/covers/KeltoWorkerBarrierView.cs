/*
 * Runs the barrier as a small state machine whose state is the saved Floors.UnlockWaitTime: not
 * paid for, seconds left, or over. OnStarted picks the face from that value, and Pay starts the
 * countdown. Each tick saves the time left, and at 0 the open button appears. Videos, diamonds and
 * time spent offline all go through Shorten, which restarts the countdown with less time. Open
 * resets the saved value and raises the count of opened barriers.
 */
namespace KeltoView;

/// <summary>
/// A gate between two groups of five floors: paid for, waited out or hurried, and then opened. Rows keep theirs hidden, since
/// buying a group's last floor opens the next group at once.
/// </summary>
public sealed partial class KeltoWorkerBarrierView : Component
{
    /// <summary>
    /// Saved while nothing is paid: OnStarted shows the locked face for it.
    /// </summary>
    private const int NotWaiting = -2;
    /// <summary>
    /// Saved in place of 0 when the countdown ends, so that the next OnStarted shows the open
    /// button and doesn't resume a wait of 0 seconds.
    /// </summary>
    private const int WaitIsOver = -1;

    /// <summary>
    /// Row of RegionDataList that gives the cost and times. It must be set before OnCreated, which
    /// already reads them.
    /// </summary>
    public int CurBarrierIndex;

    /// <summary>
    /// Diamond price for the time left, worked out again on each tick of the countdown.
    /// </summary>
    private int mUnlockDiamondNum;

    private static KeltoUserDataController User => KeltoUserDataController.Instance;

    private static KeltoWorkerDataModel Floors => PlayerState.Market.WorkerDataModle;

    private KeltoRegionData Region => PlayerState.Tables.RegionDataList[CurBarrierIndex];

    private bool CanPay => Region.Cost <= PlayerState.Account.GetCurrentCash();

    /// <summary>
    /// Build time less what videos took off, for tracking only. With 3600 seconds, 600 per video
    /// and 2 videos it is 2400.
    /// </summary>
    private int SecondsNotSkipped => Region.BuildTime - Region.ReducePerVideo * Floors.UnlockWatchedADNum;

    protected override void OnCreated()
    {
        BuildFaces();
        m_ReadyUnlockBtn.Clicked += Pay;
        m_VideoBtn.Clicked += HurryByVideo;
        m_DiamondBtn.Clicked += FinishWithDiamonds;
        m_UnlockBtn.Clicked += Open;
        m_CountDown.OnCountDown += OnCountDown;
        m_LockPriceText.Text = NumberUnit.MinifyFormat(Region.Cost);
        m_LockTimeText.Text = NumberUnit.TimeFormat(Region.BuildTime);
        OnCashChanged();
        Listen(() => User.OnCashChanged += OnCashChanged, () => User.OnCashChanged -= OnCashChanged);
    }

    protected override void OnStarted()
    {
        // Zero or more means a wait was under way, so it resumes. This comes before
        // OnRegionTimeChange below, because Shorten does nothing unless the unlocking face is
        // showing.
        if (Floors.UnlockWaitTime >= 0)
            StartUnlocking();
        else
            Show(Floors.UnlockWaitTime == WaitIsOver ? m_UnlockedObj : m_LockObj);
        KeltoOfflineTimeController.Instance.OnRegionTimeChange += OnRegionTimeChange;
        OnRegionTimeChange();
    }

    protected override void OnDestroyed()
    {
        KeltoOfflineTimeController.Instance.OnRegionTimeChange -= OnRegionTimeChange;
    }

    private static void ReportTap(string name, string key, string value)
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        EventLogger.Instance.LogEvent(name, key, value);
    }

    private void Show(Node face)
    {
        foreach (var each in (ReadOnlySpan<Node>)[m_LockObj, m_UnlockingObj, m_UnlockedObj])
            each.IsActive = each == face;
    }

    /// <summary>
    /// Changes only the button's look. It can still be pressed without enough cash, and Pay then
    /// shows a tip.
    /// </summary>
    private void OnCashChanged() => m_ImgReadyUnlockBtn.Sprite = PriceTag.CashFace(CanPay);

    private void OnRegionTimeChange() => Shorten(KeltoOfflineTimeController.Instance.CurentIndexOfflineTime);

    private void Shorten(long seconds)
    {
        // Cut off at 0: with 100 seconds left, a video worth 600 gives 0 and not -500.
        if (m_UnlockingObj.IsActive)
            m_CountDown.StartCountDown(Math.Max(Floors.UnlockWaitTime - seconds, 0));
    }

    private void Pay()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        if (!CanPay)
        {
            KeltoMessageBoxManager.ShowLabelTips(Kit.Localize("Base_Tip_10"));
            return;
        }

        User.ChangeCash(false, Region.Cost);
        EventLogger.Instance.LogEvent("main_scene", "click", "buy_business");
        StartUnlocking();
        User.BarrierUnlocked();
    }

    private void StartUnlocking()
    {
        EventLogger.Instance.LogEvent("new_product_wait", "action", "show");
        Show(m_UnlockingObj);
        // Right after paying, the saved value is still negative, so the full build time is used. A
        // resumed wait goes on from its saved seconds.
        m_CountDown.StartCountDown(Floors.UnlockWaitTime < 0 ? Region.BuildTime : Floors.UnlockWaitTime);
    }

    private void OnCountDown(long left)
    {
        m_ProgressTra.Scale = new((float)left / Region.BuildTime, 1);
        // Grows more slowly than the time and is rounded down: 1000 seconds cost 21 diamonds, 100
        // seconds cost 3, and the last 21 seconds cost 0.
        mUnlockDiamondNum = (int)(MathF.Pow(left, 0.79f) * 0.09f);
        m_DiamondNumText.Text = $"{mUnlockDiamondNum}";
        m_TimeCountDownText.Text = "Unlock in " + NumberUnit.TimeFormat((int)left);
        // Saves the time left on each tick, which is what Shorten and OnStarted later start from.
        User.ChangeUnlockBarrierWaitTime(left > 0 ? (int)left : WaitIsOver);
        if (left == 0)
            Show(m_UnlockedObj);
    }

    private void HurryByVideo()
    {
        ReportTap("new_product_wait", "action", "video_click");
        KeltoAdsShowController.Instance.ShowVideo("UnlockBarrier", (rewarded, _) =>
        {
            // The video's callback can come after this view is gone, so both the reward and the
            // view are checked before anything changes.
            if (!rewarded || !this.IsAlive())
                return;
            KeltoVexBehaviorTrackHelper.Instance.TrackBaseEvent("play_ad_unlockproduct");
            // Counted before the tracking below, so that SecondsNotSkipped already includes this
            // video.
            User.ChangeUnlockWatchedADNum(1);
            Shorten(Region.ReducePerVideo);
            KeltoVexBehaviorTrackHelper.Instance.TrackNewProductFinish(SecondsNotSkipped, 0, Floors.UnlockWatchedADNum);
        }, KeltoWindowManager.GetWindow(WindowLayer.GameUi));
    }

    private void FinishWithDiamonds()
    {
        ReportTap("new_product_wait", "action", "diamond_click");
        // The countdown goes on behind the dialog and lowers the price, so the price at the tap is
        // kept for both the question and the charge.
        var price = mUnlockDiamondNum;
        PriceTag.Confirm(price, CurBarrierIndex * KeltoGameBottomView.FloorsPerBarrier, () =>
        {
            // The wait may have run out while the dialog was open. Then there is nothing left to
            // buy, and no diamonds are taken.
            if (!m_UnlockingObj.IsActive)
                return;
            // Sent before Shorten changes the time left. With 3600 seconds to build, one
            // 600-second video and 1000 left, it reports 2000 seconds really waited.
            KeltoVexBehaviorTrackHelper.Instance
                .TrackNewProductFinish(SecondsNotSkipped - Floors.UnlockWaitTime, price, Floors.UnlockWatchedADNum);
            User.ChangeSuperCash(false, price);
            Shorten(Floors.UnlockWaitTime);
        });
    }

    private void Open()
    {
        ReportTap("new_product", "action", "unlock" + (CurBarrierIndex + 1) * KeltoGameBottomView.FloorsPerBarrier);
        this.Node.IsActive = false;
        // The wait time is one value for all barriers of the market, so it goes back to "not paid"
        // for the next one.
        User.ChangeUnlockBarrierWaitTime(NotWaiting);
        User.ChangeUnlockBarrierCount(1);
    }
}
