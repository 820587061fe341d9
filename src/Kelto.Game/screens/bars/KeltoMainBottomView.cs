/*
 * Runs the tab bar: which tabs show, where they stand and what the boost tab displays. OnCreated
 * takes the current market's data and listens to the player's events; OnStarted then wires the
 * clicks, and InitTabs shows each tab whose tutorial steps are complete or waits for the event
 * that reveals it. Every reveal goes through LayOutTabs, which spaces the visible tabs anew. Boost
 * ticks arrive in ChangeBoostTime, which drives the gauge, the caption, the animations and the
 * dot.
 */
using static KeltoConstKey.KeltoGuideOnceItemKey;
using static KeltoGameData.PlayerState;

namespace KeltoView;

/// <summary>The tab bar. A tab appears when the tutorial introduces it; the boost tab counts the video boost down.</summary>
[View(KeltoViewPrefabName.KELTO_MAINBOTTOMVIEW)]
public sealed partial class KeltoMainBottomView : Component
{
    /// <summary>
    /// Held from creation, so that OnDestroyed takes the boost handler off the same record it was
    /// added to.
    /// </summary>
    private KeltoBaseData mKeltoBaseData = null!;
    /// <summary>
    /// The tab whose view is open, or null; LayOutTabs needs it to put the highlight back after the
    /// tabs have moved.
    /// </summary>
    private Button? mChosen;

    /// <summary>Null while a market loads.</summary>
    public static KeltoMainBottomView? Current =>
        KeltoWindowManager.GetView(KeltoViewPrefabName.KELTO_MAINBOTTOMVIEW)?.Get<KeltoMainBottomView>();

    private static KeltoUserDataController User => KeltoUserDataController.Instance;
    private static KeltoGuideEventController Guide => KeltoGuideEventController.Instance;

    /// <summary>
    /// Tests the next market against the cash of its AreaIndex, whereas the map's dot uses
    /// UnlockCashType. ShowNextWorkLayerGuide is called only when that test fails.
    /// </summary>
    public bool ShowUnforceMapGuide() => CanPayNextMarket(market => market.AreaIndex) || Guide.ShowNextWorkLayerGuide();

    protected override void OnCreated()
    {
        // The bar grows by the inset at the screen's bottom. Its band stretches with it, while the
        // slots hang from the top edge and so stay above the inset.
        if (SafeAreaUtil.VerticalSafeAreaIsPresent)
            Node.SizeDelta += new Vector2(0, SafeAreaUtil.BottomSafeAreaHeight);
        mKeltoBaseData = Account.GetCurrentBaseData();
        // Assigned, not added, so that one bar alone answers. The removal in OnDestroyed takes out
        // only this bar's handler and leaves one set since by another bar.
        Guide.NeedShowMapGuide = ShowUnforceMapGuide;
        Listen(() => User.OnMoveToCurrentTaskShowArrow += OnMoveToCurrentTaskShowArrow,
            () => User.OnMoveToCurrentTaskShowArrow -= OnMoveToCurrentTaskShowArrow);
        Listen(() => User.OnCashChanged += CheckCashTips, () => User.OnCashChanged -= CheckCashTips);
        Listen(() => User.OnUseOutProp += OnPropsChanged, () => User.OnUseOutProp -= OnPropsChanged);
        Listen(() => User.OnAddNewNotUsedProp += OnPropsChanged, () => User.OnAddNewNotUsedProp -= OnPropsChanged);
    }

    protected override void OnStarted()
    {
        m_StoreTog.Clicked += OnStoreClick;
        m_PropsTog.Clicked += OnPropsClick;
        m_BoostTog.Clicked += OnBoostClick;
        m_ManagersTog.Clicked += OnManagerClick;
        m_MapTog.Clicked += OnMapClick;
        InitTabs();
        // The event reports only later changes, so the present time is shown once by hand.
        ChangeBoostTime(mKeltoBaseData.BoostTime);
        mKeltoBaseData.OnBoostCoroutineAction += ChangeBoostTime;
        StartRoutine(DelayInvokeUtils.DelayToInvokeDo(HandTabsToTutorial, 1, isRealTime: true));
        CheckPropTip();
        CheckMapTips();
        KeltoExplorManager.Instance.ExplorCountDown.OnCountDownFinish += CheckExplorTip;
    }

    /// <summary>
    /// Detaches what was attached without Listen, which is given its own removal. Taking off a
    /// handler that was never set, such as OnUnlockManager when the tab showed from the start, does
    /// nothing.
    /// </summary>
    protected override void OnDestroyed()
    {
        mKeltoBaseData.OnBoostCoroutineAction -= ChangeBoostTime;
        KeltoExplorManager.Existing?.ExplorCountDown.OnCountDownFinish -= CheckExplorTip;
        Guide.showManagerOverviewButton -= OnUnlockManager;
        Guide.NeedShowMapGuide -= ShowUnforceMapGuide;
    }

    /// <summary>
    /// For each tab, either its steps are complete and it shows at once, or a handler is left to
    /// reveal it later. The layout runs once at the end, when the state of all the tabs is known.
    /// </summary>
    private void InitTabs()
    {
        if (!ShowAfter(m_ManagersTog, KeltoGuideItemKey.KELTO_GUIDE_KEY_FOURTH_100_Cash))
            Guide.showManagerOverviewButton = OnUnlockManager;
        if (!ShowAfter(m_StoreTog, KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO))
        {
            Listen(() => Guide.OnSecondWorkLayerFinishWork += OnUnlockStore,
                () => Guide.OnSecondWorkLayerFinishWork -= OnUnlockStore);
        }

        if (!ShowAfter(m_PropsTog,
                KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO, KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO_USEPROP))
        {
            Listen(() => Guide.OnBuyFisrtIncomeTool += OnUnlockProps, () => Guide.OnBuyFisrtIncomeTool -= OnUnlockProps);
        }

        if (!ShowAfter(m_BoostTog, KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_THREE))
        {
            Listen(() => Guide.OnThirdWorkLayerFinishWork += OnUnlockBoost,
                () => Guide.OnThirdWorkLayerFinishWork -= OnUnlockBoost);
        }

        if (!ShowAfter(m_MapTog, KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_FOUR))
        {
            Listen(() => Guide.OnFourthWorkLayerFinishWork += OnUnlockMap,
                () => Guide.OnFourthWorkLayerFinishWork -= OnUnlockMap);
        }

        LayOutTabs();

        // Sets the tab's visibility and returns it, so a false result tells the caller to wait for
        // the event. With several steps, all must be complete.
        static bool ShowAfter(Button tab, params string[] steps) => tab.Node.IsActive = steps.All(Guide.IsComplete);
    }

    private void Reveal(Button tab)
    {
        tab.Node.IsActive = true;
        LayOutTabs();
    }

    /// <summary>
    /// The tabs shown stand side by side in their order, as wide as each other and centred, so that the bar has no gap at
    /// any step of the tutorial. Before the first tab there is no bar at all, and the market reaches down to the screen's
    /// bottom.
    /// </summary>
    private void LayOutTabs()
    {
        // Goes by the order of MainTab, not by the order in which the tabs were revealed.
        var shown = Enum.GetValues<MainTab>().Select(ButtonOf).Where(tab => tab.Node.IsActive).ToList();
        m_Band.IsActive = shown.Count > 0;
        KeltoGameView.Existing?.ReachUnderBar(shown.Count == 0);
        // On a screen 900 wide, two tabs count as three columns: each is 300 wide, left is 150,
        // the centres fall at 300 and 600, and the one divider at 450. Five tabs are 180 wide and
        // start at 0.
        var width = Screen.Width / (float)Math.Max(shown.Count, FewestColumns);
        var left = (Screen.Width - shown.Count * width) / 2;
        foreach (var (i, tab) in shown.Index())
            SlotOf(tab).Sized(width, Height).Anchored(Anchor.TopLeft, left + (i + 0.5f) * width, -Height / 2);
        foreach (var (i, divider) in m_Dividers.Index())
        {
            divider.IsActive = i < shown.Count - 1;
            divider.AnchoredPosition = divider.AnchoredPosition with { X = left + (i + 1) * width };
        }

        // The chosen tab's slot may just have moved or changed its width, so the highlight jumps
        // to it without a tween.
        if (mChosen != null && m_RectTransBigBg.IsActive)
            PlaceHighlight(mChosen, tween: false);
    }

    private void OnUnlockManager()
    {
        Guide.showManagerOverviewButton = null;
        Reveal(m_ManagersTog);
    }

    private void OnUnlockStore()
    {
        Guide.OnSecondWorkLayerFinishWork -= OnUnlockStore;
        Reveal(m_StoreTog);
    }

    private void OnUnlockProps()
    {
        Guide.OnBuyFisrtIncomeTool -= OnUnlockProps;
        Reveal(m_PropsTog);
    }

    private void OnUnlockBoost()
    {
        Guide.OnThirdWorkLayerFinishWork -= OnUnlockBoost;
        Reveal(m_BoostTog);
        // Brings the gauge, the caption and the animations up to date as the tab appears.
        ChangeBoostTime(mKeltoBaseData.BoostTime);
    }

    private void OnUnlockMap() => Reveal(m_MapTog);

    /// <summary>
    /// Hands over the slots, not the buttons' own nodes, because a slot stays active while the tab
    /// in it is hidden. OnStarted delays this call; if the step of using a prop is under way by
    /// then, the tutorial is set going again.
    /// </summary>
    private void HandTabsToTutorial()
    {
        Guide.SetBottomButtonRTF(SlotOf(m_StoreTog), SlotOf(m_PropsTog), SlotOf(m_BoostTog), SlotOf(m_MapTog));
        if (Guide.IsUnderWay(KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO_USEPROP))
            Guide.BuyFisrtIncomeTool();
    }

    /// <summary>
    /// Called at the start, on each boost change and when the tab is revealed. The gauge fills by
    /// the share of time left, so 30 of a maximum of 120 gives 0.25. At zero or below, the caption
    /// returns to its standing text and the dot is checked.
    /// </summary>
    private void ChangeBoostTime(long time)
    {
        CheckAnimState();
        m_ImgCountDownProgress.Fill = (float)time / KeltoBuffDataController.Instance.GetADBoostMaxTime();
        m_CountDownText.Text = time > 0 ? NumberUnit.TimeFormat((int)time) : Kit.Localize("View_Static_Boost_Tip11");
        if (time <= 0)
            CheckBoostTip();
    }

    /// <summary>
    /// The animations call for a press only while no boost is running.
    /// </summary>
    private void CheckAnimState() => DrawAttentionToBoost(mKeltoBaseData.BoostTime <= 0);

    private void DrawAttentionToBoost(bool wanted)
    {
        foreach (var animation in new KeltoAnimBase[] { m_FlashAnim, m_TwinkleAnim })
        {
            if (wanted)
                animation.Play();
            else
                animation.Stop();
        }
    }

    private void OnMoveToCurrentTaskShowArrow(int layer, RewardTaskType taskType)
    {
        // Only these two kinds of task have an arrow on the bar; for others the arrow is null and
        // both calls below are skipped.
        var arrow = taskType switch
        {
            RewardTaskType.WatchAds => m_WatchAdsGuide,
            RewardTaskType.UsePropTool => m_PropUseGuide,
            _ => null,
        };
        arrow?.Node.IsActive = true;
        arrow?.ShowRewardTaskArrowOnly();
    }
}
