/*
 * Sells one speed boost, for a video or for diamonds, with a duration for each.
 * KeltoVideoRewardTipCreator opens the popup and calls Init, which picks the texts by type and
 * hands the three handlers to Wire. Either payment starts the boost and closes the screen, while
 * ExitView, the way out without a boost, also ends the offer.
 */
using static KeltoGameData.KeltoUserDataController;

namespace KeltoView;

/// <summary>Offers one of the three speed boosts. Once it is taken, the offer stays open until the boost ends.</summary>
[View(KeltoViewPrefabName.KELTO_BOOST_ADS_VIEW)]
public sealed partial class KeltoBoostAdsView : VideoOfferView
{
    private readonly int mDiamondCost = Places.special_boost!.diamond_cost;
    private RewardAdsType mCurAdsType;

    /// <summary>
    /// The name under which both payments are tracked; FAST_ELEVATOR has no case of its own and
    /// gets its name from the default.
    /// </summary>
    private string TrackingName => mCurAdsType switch
    {
        RewardAdsType.FAST_CUSTOMER => "sale",
        RewardAdsType.FAST_WORKER => "produce",
        _ => "elevator",
    };

    public void Init(RewardAdsType type)
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_OPEN);
        mCurAdsType = type;
        if (type == RewardAdsType.FAST_CUSTOMER)
            Describe("customer", Kit.Localize("Reward_Ads_Tip_1"));
        else if (type == RewardAdsType.FAST_ELEVATOR)
            Describe("elevator", Kit.Localize("Reward_Ads_Tip_2"));
        else if (type == RewardAdsType.FAST_WORKER)
            Describe("worker", Kit.Localize("Reward_Ads_Tip_3") + " ");

        m_DiamondCostText.Text = $"{mDiamondCost}";
        m_DiamondDurationText.Text = $"{BoostEffectDiamondDuration}s";
        m_AdsDurationText.Text = $"{BoostEffectDuration}s";
        Wire(ExitView, AfterWatchAds, UseDiamond, mDiamondCost);
    }

    public void AfterWatchAds()
    {
        PlayClick();
        ShowVideo(() =>
        {
            User.StartAdsBoostEffect(mCurAdsType, BoostEffectDuration);
            Tracker.TrackAdsSpecialBoost(TrackingName, "watch");
            VideoOffer.SpeedBoost.Log("watch");
            // Close and not ExitView, which would end the offer while the boost still runs.
            // KeltoAdsBoostItem ends it when the boost is over.
            Close();
        });
    }

    public void UseDiamond()
    {
        PlayClick();
        // With too few diamonds the store opens, and nothing is tracked, charged or started.
        if (!HasDiamondsOrOpenStore(mDiamondCost))
            return;

        Tracker.TrackDiamondSpecialBoost(TrackingName);
        VideoOffer.SpeedBoost.Log("diamond");
        User.ChangeSuperCash(false, mDiamondCost);
        User.StartAdsBoostEffect(mCurAdsType, BoostEffectDiamondDuration);
        Close();
    }

    public void ExitView()
    {
        PlayClick();
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_CLOSE);
        VideoOffer.SpeedBoost.End();
        Close();
    }

    /// <summary>
    /// Completes the sprite name with the station, so "worker" loads kt_rewardads_boost_worker. The
    /// effect runs straight into the seconds of the video boost, so it must bring its own space:
    /// "Faster for " and 60 give "Faster for 60s."
    /// </summary>
    private void Describe(string station, string effect)
    {
        m_BoostIconImg.Sprite = SpriteLoadHelper.LoadSprite(SpriteLoadHelper.Atl_RewardAdsView, "kt_rewardads_boost_" + station);
        m_DescriptionText.Text = $"{effect}{BoostEffectDuration}s.";
    }
}
