using static KeltoConstKey.KeltoViewPrefabName;

namespace KeltoView;

/// <summary>What tells the bus, the VIP and the speed boosts apart, up to the screen that their widget opens.</summary>
internal sealed record VideoOffer(string LoggedEvent, string TrackedName, string ViewPath)
{
    public static VideoOffer Bus { get; } = new(EventLoggerId.AD_BUS, VexEventLoggerId.PLAY_AD_BUS, KELTO_BUS_ADS_VIEW);

    public static VideoOffer Vip { get; } = new(EventLoggerId.AD_VIP, VexEventLoggerId.PLAY_AD_VIP, KELTO_VIP_ADS_VIEW);

    /// <summary>The three speed boosts are one offer, with one count and one cooldown.</summary>
    public static VideoOffer SpeedBoost { get; } =
        new(EventLoggerId.AD_SPECIALBOOST, VexEventLoggerId.PLAY_AD_SPECIALBOOST, KELTO_BOOST_ADS_VIEW);

    private static KeltoAdsShowDataModel Counters => PlayerState.Account.AdsShowDataModel;

    public static VideoOffer Of(RewardAdsType type) => type switch
    {
        RewardAdsType.BUS => Bus,
        RewardAdsType.VIP => Vip,
        _ => SpeedBoost,
    };

    public void Log(string action) => EventLogger.Instance.LogEvent(LoggedEvent, "action", action);

    /// <summary>Both logs and tracks.</summary>
    public void Report(string action)
    {
        Log(action);
        KeltoVexBehaviorTrackHelper.Instance.TrackVexAction(TrackedName, action);
    }

    /// <summary>The bus is counted by its rule instead.</summary>
    public void CountShowing()
    {
        if (this == Vip)
            Counters.VipAdsShowTimes++;
        else if (this == SpeedBoost)
            Counters.BoostAdsShowTimes++;
    }

    /// <summary>Closes the offer and starts its cooldown.</summary>
    public void End()
    {
        var user = KeltoUserDataController.Instance;
        if (this == Bus)
            Counters.isBusAdsShown = false;
        else if (this == Vip)
            user.HasVipAds = false;
        else
            user.HasBoostAds = false;
        StartCooldown();
    }

    /// <summary>Stamps the offer as last shown now, after which its rule waits for the cooldown to raise it again.</summary>
    public void StartCooldown()
    {
        var now = TimeUtils.GetCurrentUTSeconds();
        if (this == Bus)
            Counters.BusAdsShowLastTime = now;
        else if (this == Vip)
            Counters.VipAdsShowLastTime = now;
        else
            Counters.BoostAdsShowLastTime = now;
    }
}
