/*
 * Runs the VIP's visit from start to payout. OnCreated closes the offer's screen and listens for
 * taps, Init sets the seconds, and the start button runs CountIn, which opens the tapping and
 * starts the ring. When the ring has run out, StopTap shuts the tapping and schedules Pay. Until
 * then the cash is only a sum in this view, and mIsStart decides whether a tap counts.
 */
namespace KeltoView;

/// <summary>The VIP's visit: a count-in, some seconds in which every tap collects cash, and the payout.</summary>
[View(KeltoViewPrefabName.KELTO_VIP_TAP_REWARD_VIEW)]
public sealed partial class KeltoVipTapRewardView : Component
{
    private const int CountInSeconds = 3;
    private const float PayoutDelay = 2;
    private const int FlyingIcons = 30;
    private const string IdleClip = "daiji";
    private const string ThrowClip = "saqian";

    private static readonly Color TapNowColor = ColorUtil.HexToColor("#ffd7ad");

    private double mGetCashCount;
    private int mClickCount;
    private int mDuration;
    private bool mIsStart;

    private static KeltoUserDataController User => KeltoUserDataController.Instance;

    public void Init(int duration)
    {
        mDuration = duration;
        ShowCounts();
        m_Vip.Play(IdleClip, loop: true);
        m_cashIconImg.Sprite = SpriteLoadHelper.GetCashIconSprite();
        m_StartBtn.Clicked += () => StartRoutine(CountIn());
    }

    public void TapAction(Node tapped)
    {
        // Taps reach this method from the moment the view exists, so those during the count-in and
        // after the end are dropped here.
        if (!mIsStart)
            return;

        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_VIP_CLICK);
        mClickCount++;
        // The rate is asked for at each tap. Three taps at 50 make a count of 3 and a sum of 150.
        mGetCashCount += User.GetVipEachTapCount();
        ShowCounts();
        CashAnimController.ShowVipCashExplosion(WindowLayer.Popup + 1, m_CashAniTra);
        // A throw that is under way is left to finish, so quick taps all earn cash but do not
        // restart the clip.
        if (m_Vip.CurrentClip != IdleClip)
            return;

        m_Vip.Play(ThrowClip, loop: false);
        m_Vip.Queue(IdleClip, loop: true);
    }

    protected override void OnCreated()
    {
        KeltoWindowManager.CloseView(KeltoViewPrefabName.KELTO_VIP_ADS_VIEW);
        CustomEventListener.Get(m_TapArea).onDown += TapAction;
    }

    private void ShowCounts()
    {
        m_ClickCountTxt.Text = $"{Kit.Localize("Reward_Ads_Tip_5")} {mClickCount}";
        m_CashCountTxt.Text = NumberUnit.MinifyFormat(mGetCashCount);
    }

    private void Announce(string text, Color color) => (m_StartTxt.Text, m_StartTxt.Style) = (text, m_StartTxt.Style.In(color));

    private IEnumerator<Wait> CountIn()
    {
        // Hidden first, so that a second press cannot start another count-in. The loop then shows
        // 3, 2 and 1, a second each.
        m_StartBtn.Node.IsActive = false;
        for (var left = CountInSeconds; left > 0; left--)
        {
            Announce($"{left}", Color.White);
            yield return Wait.Seconds(1);
        }

        Announce(Kit.Localize("Reward_Ads_Tip_7"), TapNowColor);
        // Set just before the ring starts, so the count-in takes nothing from the paid seconds.
        mIsStart = true;
        m_CountDownImg.RunOut(mDuration).InRealTime().OnComplete(StopTap);
    }

    private void StopTap()
    {
        // Closes the sum before it is tracked, so the tracked figures are the ones that Pay uses
        // after the delay.
        mIsStart = false;
        Announce(Kit.Localize("Reward_Ads_Tip_6"), Color.White);
        VideoOffer.Vip.StartCooldown();
        KeltoVexBehaviorTrackHelper.Instance.TrackAdVIPClick(mClickCount, mGetCashCount);
        StartRoutine(CoroutineUtil.DelayActionRealtime(PayoutDelay, Pay));
    }

    private void Pay()
    {
        // Taken before the cash is added, because the counter needs the old balance beside the
        // gain.
        var before = PlayerState.Account.GetCurrentCash();
        User.ChangeCash(true, mGetCashCount);
        RewardCounter.MainCash.Fly(this, before, mGetCashCount, icons: FlyingIcons);
        User.HasVipAds = false;
        KeltoWindowManager.CloseView(Node);
    }
}
