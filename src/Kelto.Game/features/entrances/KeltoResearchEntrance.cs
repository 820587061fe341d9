/*
 * Sells research for a fixed sum and, once it is bought, opens the skill tree. Until then each
 * cash change recolours the price and may bring up the hint arrow; Buy ends that listening, spends
 * the cash, unlocks research and redraws. What is shown and what a tap does both follow from the
 * account's IsUnlock, so no copy of that state is kept here.
 */
namespace KeltoView;

/// <summary>The observatory on the world map. It sells research once, for the first area's cash, and then leads to it.</summary>
public sealed class KeltoResearchEntrance : FeatureEntrance
{
    public const double UNLOCK_COST = 2.88e13;

    private const int PayingArea = 0;

    private static readonly Color outOfReach = Color.Rgb(0xFF6F6F);

    internal Label m_TxtCost = null!;
    private Box m_TFCashBg = null!;
    private Image m_CashIcon = null!;
    private bool mIsShowTip;

    /// <summary>Research is not bought yet, and the player could pay for it.</summary>
    public static bool CanBuy => !IsUnlock && PlayerState.Account.GetAreaCash(PayingArea) >= UNLOCK_COST;

    private static bool IsUnlock => PlayerState.Account.SkillPointModel.IsUnlock;
    private static KeltoUserDataController User => KeltoUserDataController.Instance;

    public void Init()
    {
        m_TxtCost.Text = NumberUnit.MinifyFormat(UNLOCK_COST);
        m_CashIcon.Sprite = SpriteLoadHelper.GetCashIconSprite(PayingArea);
        if (!IsUnlock)
            Listen(() => User.OnCashChanged += OnCashChanged, () => User.OnCashChanged -= OnCashChanged);
        UpdateShow();
        m_EntranceBtn.Clicked += OnClick;
    }

    protected override Node Build() =>
        Building("Skill_Title", MapKit.Cash(MapKit.Name, out m_CashIcon, out m_TxtCost), out m_TFCashBg);

    private void UpdateShow()
    {
        // Colours the price at once, before a first cash change arrives.
        if (!IsUnlock)
            OnCashChanged();
        m_EntranceImg.Sprite = KeltoSkillTreeHelper.Art("kt_skilltree_icon_" + (IsUnlock ? "unlock" : "lock"));
        m_TFCashBg.Node.IsActive = !IsUnlock;
    }

    private void OnCashChanged()
    {
        m_TxtCost.Color = CanBuy ? Color.White : outOfReach;
        CheckShowUnlockGuide();
    }

    private void CheckShowUnlockGuide()
    {
        // The arrow comes up once per entrance: cash that falls below the price and climbs back
        // does not show it again.
        if (mIsShowTip || !CanBuy)
            return;

        mIsShowTip = true;
        m_UnforceGuideView.ShowArrowOnly();
    }

    private void OnClick()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        if (IsUnlock)
            EventLogger.Instance.LogEvent(EventLoggerId.MAP_SCENE, "click", "research");
        else if (CanBuy)
            Buy();

        // Asked again because Buy may just have changed the answer, so that one tap both pays and
        // opens the skill tree. The tip is left for a player who could not pay.
        if (IsUnlock)
            KeltoWindowManager.ShowPopupView(KeltoViewPrefabName.KELTO_SKILLTREEVIEW);
        else
            ShowTip("Base_Tip_10");
    }

    private void Buy()
    {
        KeltoVexBehaviorTrackHelper.Instance.TrackBaseEvent(VexEventLoggerId.SKILL_UNLOCK);
        // Comes off before the cash is spent, so that the spending cannot run the handler halfway
        // through, while IsUnlock is still false.
        User.OnCashChanged -= OnCashChanged;
        User.ChangeCash(false, UNLOCK_COST, PayingArea);
        User.UnlockResearch();
        UpdateShow();
    }
}
