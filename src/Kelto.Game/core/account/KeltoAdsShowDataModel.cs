using static KeltoConstKey.KeltoUserDataKey;

namespace KeltoModel;

/// <summary>How often each video offer was made today and when it last ended. Pending offers are not saved.</summary>
public sealed class KeltoAdsShowDataModel : KeltoSaveableData
{
    /// <summary>Elevator and shop levels bought since the last upgrade offer ended.</summary>
    public int UpgradeLevel;

    public int AdsShowTimes;
    public long AdsShowLastTime;
    public ManagerType AdsShowLastPlace;
    public int NoMoneyAdsShowTimes;
    public ManagerType NoMoneyAdsShowLastPlace;
    public long NoMoneyAdsShowLastTime;
    public bool isShown;
    public bool isShownNoMoney;
    public int BusAdsShowTimes;
    public long BusAdsShowLastTime;
    public bool isBusAdsShown;
    public int VipAdsShowTimes;
    public long VipAdsShowLastTime;
    public int BoostAdsShowTimes;
    public long BoostAdsShowLastTime;

    public KeltoAdsShowDataModel(bool isNewDay)
    {
        Load();
        if (isNewDay)
            InitNewDay();

        // An offer that ended by a clock that was ahead is taken as ended now, or it would not come back for as long.
        var now = TimeUtils.GetCurrentUTSeconds();
        AdsShowLastTime = Math.Min(AdsShowLastTime, now);
        NoMoneyAdsShowLastTime = Math.Min(NoMoneyAdsShowLastTime, now);
        BusAdsShowLastTime = Math.Min(BusAdsShowLastTime, now);
        VipAdsShowLastTime = Math.Min(VipAdsShowLastTime, now);
        BoostAdsShowLastTime = Math.Min(BoostAdsShowLastTime, now);
    }

    /// <summary>Whether the station's upgrade view offers an upgrade by video.</summary>
    public bool isAdsShow(ManagerType type) =>
        (isShown && type == AdsShowLastPlace) || (isShownNoMoney && type == NoMoneyAdsShowLastPlace);

    public void AdsShowOver(bool successd)
    {
        if (successd && isShown)
            AdsShowTimes++;
        else if (successd && isShownNoMoney)
            NoMoneyAdsShowTimes++;

        UpgradeLevel = 0;
        AdsShowLastTime = NoMoneyAdsShowLastTime = TimeUtils.GetCurrentUTSeconds();
        isShown = isShownNoMoney = false;
    }

    /// <summary>Resets the daily limits. The VIP customer's limit is for life.</summary>
    public void InitNewDay()
    {
        UpgradeLevel = AdsShowTimes = NoMoneyAdsShowTimes = BusAdsShowTimes = BoostAdsShowTimes = 0;
        AdsShowLastTime = NoMoneyAdsShowLastTime = BusAdsShowLastTime = BoostAdsShowLastTime = 0;
    }

    protected override void Bind(SaveSlots slots)
    {
        slots.Bind(KELTO_USERDATA_KEY_UPGRADELEVELONCE, ref UpgradeLevel, 0);
        slots.Bind(KELTO_USERDATA_KEY_ADS_SHOWTIMES, ref AdsShowTimes, 0);
        slots.Bind(KELTO_USERDATA_KEY_ADS_SHOW_LASTTIME, ref AdsShowLastTime, 0);
        slots.Bind(KELTO_USERDATA_KEY_ADS_SHOW_LASTPLACE, ref AdsShowLastPlace, ManagerType.Customer);
        slots.Bind(KELTO_USERDATA_KEY_ADS_NOMONEY_SHOWTIMES, ref NoMoneyAdsShowTimes, 0);
        slots.Bind(KELTO_USERDATA_KEY_ADS_NOMONEY_LASTPLACE, ref NoMoneyAdsShowLastPlace, ManagerType.Customer);
        slots.Bind(KELTO_USERDATA_KEY_ADS_NOMONEY_LASTTIME, ref NoMoneyAdsShowLastTime, 0);
        slots.Bind(KELTO_USERDATA_KEY_ADS_NOMONEY_SHOWTIMES_BUS, ref BusAdsShowTimes, 0);
        slots.Bind(KELTO_USERDATA_KEY_ADS_NOMONEY_LASTTIME_BUS, ref BusAdsShowLastTime, 0);
        slots.Bind(KELTO_USERDATA_KEY_ADS_NOMONEY_SHOWTIMES_VIP, ref VipAdsShowTimes, 0);
        slots.Bind(KELTO_USERDATA_KEY_ADS_NOMONEY_LASTTIME_VIp, ref VipAdsShowLastTime, 0);
        slots.Bind(KELTO_USERDATA_KEY_ADS_NOMONEY_SHOWTIMES_BOOST, ref BoostAdsShowTimes, 0);
        slots.Bind(KELTO_USERDATA_KEY_ADS_NOMONEY_LASTTIME_BOOST, ref BoostAdsShowLastTime, 0);
    }
}
