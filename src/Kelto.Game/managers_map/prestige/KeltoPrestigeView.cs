/*
 * Fills and runs the dialog that restarts a market at its next prestige level. `Show` opens the
 * popup and calls `Init`, which reads the level, works out the price, fills the labels and ties
 * the button's look to the area's cash. A tap leads to `Confirm`, which checks the balance again
 * and either shows a tip or hands the market to `DoPrestige`. The price is worked out once, and
 * the button and the check both compare against that stored figure.
 */
using static GameUtil.NumberUnit;
using static KeltoConstKey.KeltoViewPrefabName;

namespace KeltoView;

/// <summary>Offers to start a market afresh for a higher income factor and diamonds. The market needs a next level.</summary>
[View(KELTO_PRESTIGEVIEW)]
public sealed partial class KeltoPrestigeView : Component
{
    private int mCityIndex, mAreaIndex;
    private double mCurrentPrice;

    /// <summary>
    /// Reads the balance afresh on each call; cash exactly equal to the price is enough.
    /// </summary>
    private bool CanPay => mCurrentPrice <= PlayerState.Account.GetAreaCash(mAreaIndex);

    /// <summary>Opens the dialog, in place of the map's list of markets when it comes from there.</summary>
    public static void Show(int cityIndex) => KeltoWindowManager.ShowPopupView(KELTO_PRESTIGEVIEW)
        .InPlaceOf(KELTO_MAPVIEW_PRESTIGEVIEW)!.Get<KeltoPrestigeView>().Init(cityIndex);

    public void Init(int cityIndex)
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_OPEN);
        (mCityIndex, mAreaIndex) = (cityIndex, World.AreaOf(cityIndex));
        LogDialog("action", "show");

        var level = World.RecordOf(cityIndex).PrestigeLevel;
        // At level 2 this is the row for level 3, which supplies the price, factor and reward.
        // Without a next level the lookup's null fails on the following line, so the caller has to
        // rule that out.
        var next = KeltoGameDataController.Instance.GetKeltoFactorData(cityIndex, level + 1)!;
        // The skill scales the table's cost: 1000 with a factor of 0.8 gives 800. `CanPay` reads
        // this field, so it is set before `RefreshButton` runs.
        mCurrentPrice = next.UnlockCost * KeltoBuffDataController.Instance.GetSkillFactor(SkillType.PrestigeCost);
        m_CurIncomeText.Text = MinifyFormat(KeltoBuffDataController.Instance.GetIncomeFactor(cityIndex, level)) + "x";
        m_NextIncomeText.Text = MinifyFormat(next.Factor) + "x";
        LogDialog("item", $"{next.Factor}");
        m_GetDiamondNumText.Text = MinifyFormat(next.SuperCashReward);
        m_PrestigeBtn.Price.Text = MinifyFormat(mCurrentPrice);
        m_CityText.Text = World.ShopNameOf(cityIndex);
        m_cash1IconImg.Sprite = m_cash2IconImg.Sprite = m_cash3IconImg.Sprite = m_PrestigeBtn.Icon.Sprite =
            World.CashIconOf(mAreaIndex);

        RefreshButton();
        Listen(() => KeltoUserDataController.Instance.OnCashChanged += RefreshButton,
            () => KeltoUserDataController.Instance.OnCashChanged -= RefreshButton);

        // The grey button answers too, to say what is missing.
        EventTriggerListener.Get(m_PrestigeBtn).onClick = _ => Confirm();
        m_BackBtn.SetListener(() => PlainPopup.Exit(KELTO_PRESTIGEVIEW));
    }

    private static void LogDialog(string key, string value) =>
        EventLogger.Instance.LogEvent(EventLoggerId.DIALOG_RESTART, key, value);

    private void RefreshButton() => m_PrestigeBtn.Interactable = CanPay;

    private void Confirm()
    {
        LogDialog("action", "butt_prestige");
        // Taps arrive here even while the button is grey, so this check, not `Interactable`, keeps
        // a short balance from reaching `DoPrestige`.
        if (!CanPay)
        {
            KeltoMessageBoxManager.ShowLabelTips(Kit.Localize("Base_Tip_10"), Node);
            return;
        }

        KeltoVexBehaviorTrackHelper.Instance.TrackBaseEvent("user_prestige");
        KeltoGameWindowController.Instance.DoPrestige(mCityIndex);
    }
}
