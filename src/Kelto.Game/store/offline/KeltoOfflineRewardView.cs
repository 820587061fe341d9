/*
 * Credits offline income by one of two paths. OnCreated fixes both amounts through ShowAmounts;
 * closing leads to CloseAction and the plain amount, while a rewarded video leads to PayDouble and
 * the larger one. Both go through Pay, which credits the cash, and then through Retire, which
 * marks the popup as paid and gives up its close action. Show uses the same Retire to pass the
 * waiting action of an open popup on to the next one.
 */
namespace KeltoView;

/// <summary>Pays what the market earned while the player was away: as it is on closing, or doubled for a video.</summary>
[View(Path)]
public sealed partial class KeltoOfflineRewardView : KeltoBasePopupUIView
{
    public const string Path = KeltoViewPrefabName.KELTO_OFFLINE_REWARDVIE;

    private const int VideoFactor = 2;

    private double mIncomeCash;
    private double mDoubleIncomeCash;
    private int mSecondsAway;
    /// <summary>
    /// Set by Retire and tested by PayDouble, so a video reward that arrives after the popup has
    /// paid adds nothing.
    /// </summary>
    private bool mHasPaid;

    /// <summary>Runs once, when the popup pays.</summary>
    public Action? OnCloseView { get; set; }

    private static KeltoOfflineRewardView? Current => KeltoWindowManager.GetView(Path)?.Get<KeltoOfflineRewardView>();

    /// <summary>Opens the popup. It takes over from one that is still open, including whoever waits for that one.</summary>
    public static void Show(Action? onCloseView)
    {
        // Retire has to come first, while Current still finds the old popup. Adding delegates
        // accepts null and keeps the order: with A waiting and B passed in, closing runs A and
        // then B; with nothing open it runs B.
        var waiting = Current?.Retire();
        KeltoWindowManager.ShowPopupView(Path)!.Get<KeltoOfflineRewardView>().OnCloseView = waiting + onCloseView;
    }

    protected override void OnCreated()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_OPEN);
        KeltoWindowManager.CloseView(KeltoViewPrefabName.KELTO_MAPVIEW);
        LogAction("show");
        SetUIName(Path);
        ShowAmounts();
        if (m_BtnVideoReward.Interactable)
            LogAction("video_double_showed");
        m_BtnVideoReward.Clicked += PlayVideo;
        m_BtnCollect.Clicked += CloseView;
        m_cash1IconImg.Sprite = m_cash2IconImg.Sprite = SpriteLoadHelper.GetCashIconSprite();
    }

    protected override void CloseAction()
    {
        LogAction("collect");
        Pay(mIncomeCash, "normal", from: m_OfflineIncome);
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_CLOSE);
        Retire()?.Invoke();
    }

    private static void LogAction(string action) =>
        EventLogger.Instance.LogEvent(EventLoggerId.DIALOG_OFFLINE_EARNINGS, "action", action);

    /// <summary>
    /// Keeps the amounts in fields, so that what is paid later is what the labels showed.
    /// </summary>
    private void ShowAmounts()
    {
        var away = KeltoOfflineTimeController.Instance;
        mIncomeCash = away.BaseIncome + away.ToolsIncome;
        var research = KeltoBuffDataController.Instance.GetSkillFactor(SkillType.OfflineRewardRate);
        // The research factor counts for the video alone. An income of 1,000 with a factor of 1.5
        // gives 1,000 * 2 * 1.5 = 3,000, while collecting still pays 1,000.
        mDoubleIncomeCash = mIncomeCash * VideoFactor * research;
        mSecondsAway = KeltoOfflineTimeController.Seconds(PlayerState.Account.GetCurrentBaseData().OfflineTime);

        m_OfflineIncome.Text = NumberUnit.MinifyFormat(mIncomeCash);
        m_OfflineVideoIncome.Text = NumberUnit.MinifyFormat(mDoubleIncomeCash);
        m_OfflineTime.Text = NumberUnit.TimeFormat(mSecondsAway);
    }

    private void PlayVideo()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        LogAction("video_double");
        KeltoAdsShowController.Instance.ShowVideo("OfflineReward", (rewarded, _) =>
        {
            // While the video was loading, a newer popup may have taken this one's place.
            if (rewarded)
                (Current ?? this).PayDouble();
        }, Node);
    }

    private void PayDouble()
    {
        if (mHasPaid)
            return;
        KeltoVexBehaviorTrackHelper.Instance.TrackBaseEvent(VexEventLoggerId.PLAY_AD_OFFLINE);
        Pay(mDoubleIncomeCash, "ad", from: m_BtnVideoReward);
        Retire()?.Invoke();
        KeltoWindowManager.CloseView(Node);
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_CLOSE);
    }

    private void Pay(double amount, string way, IElement from)
    {
        KeltoVexBehaviorTrackHelper.Instance.TrackOfflineEarning(amount, way, mSecondsAway);
        // Read before the cash changes, because Fly is given the old balance and the amount
        // separately.
        var before = PlayerState.Account.GetCurrentCash();
        KeltoUserDataController.Instance.ChangeCash(true, amount);
        KeltoOfflineTimeController.Instance.InitOfflineTimes();
        // A late video reward can find the button it should fly from gone. The cash is credited by
        // then, so just the animation is left out.
        if (from.IsAlive())
            RewardCounter.MainCash.Fly(from, before, amount);
    }

    /// <summary>From now on this popup pays nothing. Gives up its close action.</summary>
    private Action? Retire()
    {
        // Copied out before the field is cleared, so the action is handed over a single time: a
        // second Retire returns null.
        var closeAction = OnCloseView;
        (mHasPaid, OnCloseView) = (true, null);
        return closeAction;
    }
}
