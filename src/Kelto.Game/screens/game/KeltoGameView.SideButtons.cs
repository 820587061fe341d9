using static KeltoConstKey.KeltoGuideItemKey;
using static KeltoConstKey.KeltoViewPrefabName;

namespace KeltoView;

// Career, demands, prestige, daily reward and expedition: when each shows, and what it opens.
public partial class KeltoGameView
{
    private const int FloorsForDemands = 3;
    private const int FloorsForPrestige = 5;
    private const float SideButtonFadeSeconds = 0.1f;
    private const float SideButtonFadeReach = 24;

    private bool mIsWaitingForPrestige;
    private CanvasGroup[] mSideButtonFades = [];
    private CanvasGroup mPropsBannerFade = null!;

    private static bool IsPrestigeOffered =>
        PlayerState.Market.GuideDataModel.GetGuidState(KELTO_GUIDE_KEY_UNLOCK_PRESTIGE) == GuideState.Complete;

    public void CheckShowDailyRewardIcon() => m_DailyRewardBtn.Node.IsActive =
        KeltoDailyRewardManager.Instance.CheckDailyReward()
            && User.GetWorkerLayerCount(1) >= KeltoDailyRewardManager.FloorsNeeded;

    public void CheckShowExplorIcon() => m_ExplorBtn.Node.IsActive =
        Tutorial.IsComplete(KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_ENTER_EXPLOR)
        && KeltoExplorManager.Instance.IsFinished;

    public void DemandsBtnListener()
    {
        EventLogger.Instance.LogEvent("main_scene", "click", "upgrade_demand");
        PlayButtonSound();
        KeltoWindowManager.ShowPopupView(KELTO_DEMANDSVIEW);
    }

    private static void OpenCareer()
    {
        PlayButtonSound();
        EventLogger.Instance.LogEvent("main_scene", "click", "career");
        KeltoWindowManager.ShowPopupView(KELTO_USERCAREERVIEW);
    }

    private void OpenPrestige()
    {
        PlayButtonSound();
        if (User.CanPrestige())
            KeltoPrestigeView.Show(PlayerState.Account.CurrentIndex);
        else
            KeltoMessageBoxManager.ShowLabelTips(Kit.Localize("Base_Tip_11"), Node);
    }

    private void StartSideButtons()
    {
        m_GoCareerBtn.Clicked += OpenCareer;
        m_GoDemandBtn.Clicked += DemandsBtnListener;
        m_GoPrestigeBtn.Clicked += OpenPrestige;
        m_BottomGoPrestigeBtn.Clicked += OpenPrestige;
        m_DailyRewardBtn.Clicked += () => KeltoWindowManager.ShowPopupView(KELTO_DAILY_REWARD_VIEW);
        m_ExplorBtn.Clicked += KeltoExplorManager.OpenScreen;
        mSideButtonFades = [.. new[] { m_GoCareerBtn, m_GoDemandBtn, m_GoPrestigeBtn, m_DailyRewardBtn, m_ExplorBtn }
            .Select(button => button.Node.GetOrAdd<CanvasGroup>())];
        mPropsBannerFade = m_TopView.m_BtnPropItemContent.Node.GetOrAdd<CanvasGroup>();

        if (IsPrestigeOffered)
            CreatePretigeWidget();
        else
            WaitForPrestige();
        CheckShowExplorIcon();
        CheckShowDailyRewardIcon();
        PlayerState.Account.SubscribeModel.OnChangeSubscriptionState += CheckCareerIcon;
        KeltoDailyRewardManager.Instance.AfterGetReward += CheckShowDailyRewardIcon;
        KeltoExplorManager.Instance.ExplorCountDown.OnCountDownFinish += CheckShowExplorIcon;
    }

    private void StopSideButtons()
    {
        StopWaitingForPrestige();
        PlayerState.Account.SubscribeModel.OnChangeSubscriptionState -= CheckCareerIcon;
        KeltoDailyRewardManager.Instance.AfterGetReward -= CheckShowDailyRewardIcon;
        KeltoExplorManager.Existing?.ExplorCountDown.OnCountDownFinish -= CheckShowExplorIcon;
    }

    protected override void OnLateUpdate()
    {
        // The band may move the page, so the side buttons follow it after.
        var ceiling = Screen.Height - Math.Max(ShowQuestBand(), Kit.TopBarHeight);
        m_SideButtons.AnchoredPosition = m_GameScrollRect.Content.AnchoredPosition;
        foreach (var fade in mSideButtonFades)
            FadeUnder(fade, ceiling);
        FadeUnder(mPropsBannerFade, ceiling);
    }

    // The side buttons and the props banner scroll with the sky. Each shows whole while it lies clear below the counters,
    // or the quest's band when it shows. Nearing that edge it fades out quickly, and it is gone at once if it reaches the
    // edge first; clear of it again, it fades back in. So none stands half seen below the bars, none lies on them, and
    // none is seen behind the popups.
    private static void FadeUnder(CanvasGroup fade, float ceiling)
    {
        var top = fade.Node.ScreenRect.Top;
        var shows = top <= ceiling - SideButtonFadeReach;
        var step = Time.RealDelta / SideButtonFadeSeconds;
        fade.Alpha = shows ? Math.Min(fade.Alpha + step, 1) : top > ceiling ? 0 : Math.Max(fade.Alpha - step, 0);
        fade.CatchesPointer = shows;
    }

    private void CheckCareerIcon() => m_GoCareerBtn.Icon.Sprite = SpriteLoadHelper.LoadSprite(
        SpriteLoadHelper.Atl_UserCareerView,
            PlayerState.Account.SubscribeModel.IsSubscription ? "kt_career_vip_icon" : "kt_career_icon");

    private void WaitForPrestige()
    {
        mIsWaitingForPrestige = true;
        User.OnCashChanged += OnCashChanged;
        Messenger.AddListener(KeltoGuideEventType.KELTO_GUIDE_KEY_UNLOCK_PRESTIGE, CreatePretigeWidget);
    }

    private void StopWaitingForPrestige()
    {
        if (!mIsWaitingForPrestige)
            return;
        mIsWaitingForPrestige = false;
        User.OnCashChanged -= OnCashChanged;
        Messenger.RemoveListener(KeltoGuideEventType.KELTO_GUIDE_KEY_UNLOCK_PRESTIGE, CreatePretigeWidget);
    }

    private void OnCashChanged()
    {
        if (!IsPrestigeOffered && FloorCount >= FloorsForPrestige)
            CreatePretigeWidget();
    }

    /// <summary>Shows the upper prestige button, and the lower one too once the next level is affordable.</summary>
    private void CreatePretigeWidget()
    {
        m_GoPrestigeBtn.Node.IsActive = true;
        var account = PlayerState.Account;
        var next = KeltoGameDataController.Instance.GetKeltoFactorData(account.CurrentIndex,
            account.GetCurrentBaseData().PrestigeLevel + 1);
        if (account.GetCurrentCash() < next?.UnlockCost)
            return;

        StopWaitingForPrestige();
        if (next == null)
            return;
        PlayerState.Market.GuideDataModel.SetGuidState(KELTO_GUIDE_KEY_UNLOCK_PRESTIGE, GuideState.Complete);
        m_BottomGoPrestigeBtn.Node.IsActive = true;
    }
}
