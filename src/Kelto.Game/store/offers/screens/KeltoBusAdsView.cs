/*
 * Sells a busload of customers, for a video or, doubled, for diamonds. The number is rolled once,
 * when the view is constructed, so the labels written by OnCreated agree with the customers added
 * later. Both payments leave through ExitView, as the back button does, so the offer ends with the
 * screen.
 */
using NimbaClient;

namespace KeltoView;

/// <summary>Offers a busload of extra customers.</summary>
[View(KeltoViewPrefabName.KELTO_BUS_ADS_VIEW)]
public sealed partial class KeltoBusAdsView : VideoOfferView
{
    private const int FewestCustomers = 20;
    private const int MostCustomers = 40;
    private const int DiamondFactor = 2;

    private readonly NimbaAdDisplayPlaceConfig mBusConfig = Places.bus!;
    /// <summary>
    /// A roll of 30 shows and adds 30 customers for the video, and 60 for diamonds.
    /// </summary>
    private readonly int mBusCustomerNum = Dice.Range(FewestCustomers, MostCustomers + 1);

    public void WatchAds() => ShowVideo(() =>
    {
        VideoOffer.Bus.Report("watch");
        ExitView();
        User.AddBusCustomers(mBusCustomerNum);
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUS_COMING);
    });

    public void CostDiamond()
    {
        // Checked before anything is charged: with too few diamonds the store opens and this offer
        // is left as it is.
        if (!HasDiamondsOrOpenStore(mBusConfig.diamond_cost))
            return;

        Tracker.TrackBaseEvent(VexEventLoggerId.DIAMOND_BUS);
        VideoOffer.Bus.Log("diamond");
        User.ChangeSuperCash(false, mBusConfig.diamond_cost);
        ExitView();
        User.AddBusCustomers(DiamondFactor * mBusCustomerNum);
    }

    public void ExitView()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_CLOSE);
        Close();
        VideoOffer.Bus.End();
    }

    protected override void OnCreated()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_OPEN);
        m_TxtTip.Text = $"+{mBusCustomerNum} {Kit.Localize("Reward_Ads_Tip_4")}";
        m_TxtAdsTip.Text = $"+{mBusCustomerNum}";
        m_TxtDiamondCost.Text = $"{mBusConfig.diamond_cost}";
        m_TxtDiamondTip.Text = $"+{DiamondFactor * mBusCustomerNum}";
        Wire(ExitView, WatchAds, CostDiamond, mBusConfig.diamond_cost);
    }
}
