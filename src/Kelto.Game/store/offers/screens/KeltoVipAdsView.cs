/*
 * Sells a timed visit of the VIP, for a video or for diamonds. Either payment opens
 * KeltoVipTapRewardView with its own number of seconds, and that view closes this one, starts the
 * cooldown and pays the cash. Only ExitView, the way out without a visit, ends the offer from
 * here.
 */
using static KeltoGameData.KeltoUserDataController;

namespace KeltoView;

/// <summary>Offers some seconds with a VIP customer, who pays for every tap.</summary>
[View(KeltoViewPrefabName.KELTO_VIP_ADS_VIEW)]
public sealed partial class KeltoVipAdsView : VideoOfferView
{
    /// <summary>
    /// Read once on construction, so the price shown, the one checked and the one charged are the
    /// same. The vip_customer entry must be there by then.
    /// </summary>
    private readonly int mDiamondCost = Places.vip_customer!.diamond_cost;

    public void AfterWatchAds()
    {
        PlayClick();
        ShowVideo(() =>
        {
            VideoOffer.Vip.Report("watch");
            OpenTapView(VipCustomerDuration);
        });
    }

    public void UseDiamond()
    {
        PlayClick();
        // With too few diamonds the store opens instead, and neither the charge nor the visit
        // happens.
        if (!HasDiamondsOrOpenStore(mDiamondCost))
            return;

        Tracker.TrackBaseEvent(VexEventLoggerId.DIAMOND_VIP);
        VideoOffer.Vip.Log("diamond");
        User.ChangeSuperCash(false, mDiamondCost);
        OpenTapView(VipCustomerDiamondDuration);
    }

    public void ExitView()
    {
        PlayClick();
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_CLOSE);
        VideoOffer.Vip.End();
        Close();
    }

    protected override void OnStarted()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_OPEN);
        Wire(ExitView, AfterWatchAds, UseDiamond, mDiamondCost);
        SetText();
    }

    // The tap view closes this one.
    private static void OpenTapView(int seconds) =>
        KeltoWindowManager.ShowPopupView(KeltoViewPrefabName.KELTO_VIP_TAP_REWARD_VIEW)!.Get<KeltoVipTapRewardView>()
            .Init(seconds);

    private void SetText()
    {
        m_EachTapCountText.Text = NumberUnit.MinifyFormat(User.GetVipEachTapCount());
        m_DiamondCostText.Text = $"{mDiamondCost}";
        m_DiamondDurationText.Text = $"{VipCustomerDiamondDuration}s";
        m_AdsDurationText.Text = $"{VipCustomerDuration}s";
        m_cashIconImg.Sprite = SpriteLoadHelper.GetCashIconSprite();
    }
}
