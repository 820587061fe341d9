/*
 * Turns a customer's goods into cash and animates the cashier. A customer who starts paying calls
 * Serve, and on setting off for the exit calls GetCash, which credits the money and may then offer
 * a VIP ad. mCheckOutTimes counts paid checkouts towards that offer and lives only as long as this
 * desk.
 */
using NimbaClient;

namespace KeltoView;

/// <summary>The till: the only place where the market's goods become cash.</summary>
public sealed class KeltoCashierDesk : Component
{
    /// <summary>
    /// As the configured number of times, this switches off the test on how often the offer was
    /// shown.
    /// </summary>
    private const int NoLimit = -1;
    private const double ShortestGesture = 0.6;

    internal Image m_ImgCashierDesk = null!;
    internal Figure m_Cashier = null!;
    internal Node m_Register = null!;

    /// <summary>Where the bar of whoever pays stands.</summary>
    internal Node m_Bar = null!;
    private Routine? mServing;
    private int mCheckOutTimes;

    private static KeltoUserDataController User => KeltoUserDataController.Instance;

    /// <summary>
    /// Needs the remote config to be loaded with its VIP section; a missing part throws, as the
    /// exclamation marks check nothing at run time.
    /// </summary>
    private static NimbaAdDisplayPlaceConfig Vip => NimbaConfigCache.Instance.RemoteConfig!.ads_display_config!.vip_customer!;

    /// <summary>Credits a purchase with all income factors, and returns what was credited.</summary>
    public double GetCash(double cash, bool isDestroyCustomer)
    {
        var buffs = KeltoBuffDataController.Instance;
        var credited = buffs.GetToolsFactor() * cash * buffs.GetADFactor() * buffs.GetIapCashFactor()
            * buffs.GetSkillIncomeFactor(PlayerState.Account.CurrentIndex) * buffs.GetSubscribeIncomeFactor();
        User.ChangeCash(true, credited);
        // A customer leaving with empty hands passes 0 and one being removed passes true; neither
        // counts as a checkout, though the credited sum is returned all the same.
        if (credited <= 0 || isDestroyCustomer || User.GetWorkerLayerCount(1) < Vip.effect_requirement!.level)
            return credited;

        mCheckOutTimes++;
        if (CanShowVipCustomer())
        {
            User.HasVipAds = true;
            User.ShowRewardAds(RewardAdsType.VIP);
        }

        return credited;
    }

    /// <summary>A yes starts the count of checkouts again.</summary>
    public bool CanShowVipCustomer()
    {
        var offers = PlayerState.Account.AdsShowDataModel;
        var now = TimeUtils.GetCurrentUTSeconds();
        // With 4 customers and a customer_count of 5, 20 checkouts are needed. A last time of 0
        // means none is stored yet, so the cooldown is not tested.
        if (mCheckOutTimes < PlayerState.Market.CustomerDataModel.CustomerData.CustomersNum * Vip.customer_count
            || (Vip.times != NoLimit && offers.VipAdsShowTimes > Vip.times)
            || (offers.VipAdsShowLastTime != 0 && now - offers.VipAdsShowLastTime <= Vip.cooldown)
            || User.HasVipAds)
        {
            return false;
        }

        if (offers.VipAdsShowLastTime == 0)
            offers.VipAdsShowLastTime = now;
        mCheckOutTimes = 0;
        return true;
    }

    /// <summary>The cashier rings up a purchase that takes that long.</summary>
    public void Serve(double seconds)
    {
        m_Cashier.Play("working", loop: true);
        // The earlier purchase's pending return to idle would otherwise cut this gesture short.
        mServing?.Stop();
        // A purchase of 0.2 seconds still shows 0.6 seconds of work, while one of 2 seconds shows
        // all 2.
        mServing = StartRoutine(
            CoroutineUtil.DelayAction(Math.Max(seconds, ShortestGesture), () => m_Cashier.Play("idle", loop: true)));
    }

    protected override Node Build() => new(
        KeltoAreaResLoadHelper.NewFigure("Cashier", "idle").Sized(new Vector2(150, 240) * MarketLayout.Shop.Scale)
            .On(MarketLayout.Shop.CashierFeet.Within(MarketLayout.Shop.Desk)).As(out m_Cashier),
        MarketArt.City("kt_cashier_desk_img").As(out m_ImgCashierDesk)
            .With(new BoostGlow(RewardAdsType.FAST_CUSTOMER, "Material/Shader/FlowLight_Desk")),
        new Node().On(MarketLayout.Shop.Register.Within(MarketLayout.Shop.Desk)).As(out m_Register),
        new Node().On(MarketLayout.Shop.TillBar.Within(MarketLayout.Shop.Desk)).As(out m_Bar));
}
