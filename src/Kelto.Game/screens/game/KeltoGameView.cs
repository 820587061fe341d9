namespace KeltoView;

/// <summary>The game screen: the current market as one scrolling page, and the buttons around it.</summary>
public sealed partial class KeltoGameView : MonoSingleton<KeltoGameView>
{
    private int curUnlockFloor;

    private static KeltoUserDataController User => KeltoUserDataController.Instance;

    private static KeltoGuideEventController Tutorial => KeltoGuideEventController.Instance;

    private static int FloorCount => PlayerState.Market.WorkerDataModle.WorkerDataList.Count;

    // The market's name stands on a plate that reaches this far around it.
    private const float SignPlate = 40;

    public void SetCurUnlockFloor(int layer) => curUnlockFloor = layer;

    /// <summary>The screen rect of the market's sign, its plate with its name, while it shows.</summary>
    internal Rect? SignBounds => m_MarketNameTxt.Node.IsActiveInScene ? m_MarketNameTxt.Node.ScreenRect.Grow(SignPlate) : null;

    /// <summary>Points at the next floor when the player can afford it; otherwise the question goes on to the shop.</summary>
    public bool ShowNextWorkLayerGuide()
    {
        if (m_GameScrollRect.VerticalPosition <= NextFloorPosition
            || curUnlockFloor >= m_WorkerGroup.Rows.Count
            || PlayerState.Account.GetCurrentCash() < PlayerState.Tables.WorkerDataList[curUnlockFloor][0].UpgradeCost)
        {
            return Tutorial.ShowCustomerGuide();
        }

        m_WorkerGroup.Rows[curUnlockFloor].ShowUnforceLayerGuide(false);
        return true;
    }

    protected override void OnCreated()
    {
        if (SafeAreaUtil.VerticalSafeAreaIsPresent)
            m_Content.Stretched(new(0, SafeAreaUtil.TopSafeAreaHeight, 0, SafeAreaUtil.BottomSafeAreaHeight)).RebuildLayout();
        Listen(() => Tutorial.OnGuiding += OnGuiding, () => Tutorial.OnGuiding -= OnGuiding);
        Tutorial.NeedShowNextWorkLayerGuide = ShowNextWorkLayerGuide;
        if (Tutorial.IsComplete(KeltoGuideItemKey.KELTO_GUIDE_KEY_FIRST_CLICK_CUSTOMER))
            ShowQuestView();
        else
            Listen(() => User.OnShowRewardTaskView += ShowQuestView, () => User.OnShowRewardTaskView -= ShowQuestView);
    }

    protected override void OnStarted()
    {
        var market = PlayerState.Account.GetCurrentBaseData();
        m_PrestigeBadge.IsActive = market.PrestigeLevel > 0;
        m_PrestigeLevelTxt.Text = market.PrestigeLevel > 0 ? $"{market.PrestigeLevel}" : "";
        m_MarketNameTxt.Text = KeltoMapNames.GetMapCityName(market.Index - 1);

        StartScrolling();
        StartSideButtons();
        OnWorkerUnlocked(FloorCount);
        Listen(() => User.OnWorkerUnlocked += OnWorkerUnlocked, () => User.OnWorkerUnlocked -= OnWorkerUnlocked);
    }

    protected override void OnDestroyed()
    {
        Tutorial.NeedShowNextWorkLayerGuide = null;
        StopSideButtons();
    }

    private static void PlayButtonSound() => HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);

    private void ShowQuestView()
    {
        User.OnShowRewardTaskView -= ShowQuestView;
        m_QuestView.Node.IsActive = true;
    }

    private void OnWorkerUnlocked(int layer)
    {
        curUnlockFloor = layer;
        CheckShowBtns(m_GameScrollRect.VerticalPosition);
        CheckCareerIcon();
        if (layer >= FloorsForDemands)
            m_GoDemandBtn.Node.IsActive = true;
    }
}
