/*
 * Opens the view of each tab and moves the highlight to it. A click logs itself, acknowledges the
 * tab's dot if it has one, opens the view and gives it a callback to OnClickBackBtn, which undoes
 * the choice when the view closes. ChangeTabStatus marks the tab through Choose and
 * PlaceHighlight, which share the chosen tab and the highlight's node with the layout code.
 */
using static KeltoConstKey.KeltoGuideOnceItemKey;
using static KeltoConstKey.KeltoViewPrefabName;

namespace KeltoView;

public partial class KeltoMainBottomView
{
    public void OnStoreClick()
    {
        Announce("shop");
        var store = KeltoStoreView.Open();
        store.AfterCloseStore = () => OnClickBackBtn(m_StoreTog);
        KeltoWindowManager.ClearViewInWindow(WindowLayer.GamePopup);
        ChangeTabStatus(m_StoreTog);
        // Until this tutorial step is complete, the store moves to its income section once it has
        // finished its setup.
        if (!Guide.IsComplete(KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO))
            store.AfterFinishedInit = store.MoveToIncome;
    }

    public void OnPropsClick()
    {
        Announce("boost");
        m_PropPoint.Acknowledge(this, CheckPropTip);
        KeltoWindowManager.ShowGamePopupView(KELTO_PROPSVIEW, clearAll: true)!.Get<KeltoPropsView>()
            .AfterClosePropView = () => OnClickBackBtn(m_PropsTog);
        ChangeTabStatus(m_PropsTog);
    }

    public void OnBoostClick()
    {
        Announce("AD");
        m_BoostPoint.Acknowledge(this, CheckBoostTip);
        KeltoWindowManager.ShowGamePopupView(KELTO_BOOSTVIEW, clearAll: true)!.Get<KeltoBoostView>()
            .AfterCloseBoostView = () => OnClickBackBtn(m_BoostTog);
        DrawAttentionToBoost(false);
        ChangeTabStatus(m_BoostTog);
        // Opening the boost view completes this step, but only if the tutorial is at it; otherwise
        // the click must not log a finished level.
        if (!Guide.IsUnderWay(KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_THREE))
            return;
        Guide.GuideStepOver(KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_THREE);
        EventLogger.Instance.OnFinishGameLevel(EventLoggerId.GUIDE_ADBOOST);
    }

    public void OnManagerClick()
    {
        Announce("overview");
        KeltoWindowManager.ShowGamePopupView(KELTO_MARKETOVERVIEW, clearAll: true)!.Get<KeltoMarketOverviewView>()
            .AfterCloseMarketView = () => OnClickBackBtn(m_ManagersTog);
        ChangeTabStatus(m_ManagersTog);
    }

    public void OnMapClick()
    {
        Announce("map");
        m_MapPoint.Acknowledge(this, CheckMapTips);
        KeltoWindowManager.ShowMapView(KELTO_MAPVIEW)!.Get<KeltoMapView>().AfterCloseAction = () => OnClickBackBtn(m_MapTog);
        ChangeTabStatus(m_MapTog);
        KeltoWindowManager.ClearViewInWindow(WindowLayer.GamePopup);
    }

    /// <summary>The view of that tab has closed.</summary>
    internal void OnClickBackBtn(Button tab)
    {
        // The callback belongs to the view, which may close after the bar has been destroyed.
        if (IsDestroyed)
            return;
        Choose(null);
        m_RectTransBigBg.IsActive = false;
        // OnBoostClick stopped the boost animations; they resume here if no boost is running.
        if (tab == m_BoostTog)
            CheckAnimState();
    }

    private static void Announce(string label)
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        EventLogger.Instance.LogEvent(EventLoggerId.MAIN_SCENE, "click", label);
    }

    private void ChangeTabStatus(Button tab)
    {
        // The boost tab is left out because OnBoostClick has just stopped its animations, and this
        // check would start them again when no boost is running.
        if (tab != m_BoostTog)
            CheckAnimState();
        // Choose kills the highlight's tweens, so it must come before PlaceHighlight, which may
        // start new ones. A highlight that is still hidden has no place to slide from and is set
        // down directly.
        Choose(tab);
        PlaceHighlight(tab, tween: m_RectTransBigBg.IsActive);
    }

    private void PlaceHighlight(Button tab, bool tween)
    {
        var (highlight, slot) = (m_RectTransBigBg, SlotOf(tab));
        // The highlight takes the slot's width and 44 more in height; only its X follows the slot,
        // and its Y stays.
        var (size, x) = (slot.Size + HighlightGrowth, slot.LocalPosition.X);
        if (tween)
        {
            highlight.SizeTo(size, 0.15).Eased(Ease.OutQuad).InRealTime();
            highlight.MoveXTo(x, 0.35).Eased(Ease.OutQuart).InRealTime();
        }
        else
        {
            // A tween still running would overwrite the position set here.
            highlight.KillTweens();
            (highlight.IsActive, highlight.SizeDelta, highlight.LocalPosition) = (true, size, highlight.LocalPosition with { X = x });
        }
    }

    private void Choose(Button? chosen)
    {
        m_RectTransBigBg.KillTweens();
        mChosen = chosen;
        // The chosen tab cannot be pressed again while its view is open; null makes every tab
        // pressable.
        foreach (var tab in m_TabBtnsDict.Keys)
            tab.Interactable = tab != chosen;
    }
}
