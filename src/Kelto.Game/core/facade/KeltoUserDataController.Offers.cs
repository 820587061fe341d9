using NimbaClient;

namespace KeltoGameData;

// The rules that decide when the bus and the speed boosts are offered for a video. Their limits are configured remotely.
public partial class KeltoUserDataController
{
    public const int BoostWorkerMultiple = 5;
    public const int VipCustomerDuration = 10;
    public const int VipCustomerDiamondDuration = 30;
    public const int BoostEffectDuration = 30;
    public const int BoostEffectDiamondDuration = 120;

    private const int VipTapsPerPurchase = 5;

    public event Action<RewardAdsType>? OnRewardWidgetAdsShow;

    /// <summary>Gives the kind of speed boost and its seconds.</summary>
    public event Action<RewardAdsType, int>? OnStartAdsBoostEffect;

    public event Action<RewardAdsType>? OnFinishAdsBoostEffect;

    /// <summary>Gives the number of customers on the bus.</summary>
    public event Action<int>? OnDoAddBusCustomers;

    /// <summary>A speed boost is on offer or running; no second one is offered meanwhile.</summary>
    public bool HasBoostAds { get; set; }

    public bool HasVipAds { get; set; }
    public bool IsBoostWorkerOn { get; set; }
    public bool IsBoostElevatorOn { get; set; }
    public bool IsBoostCustomerOn { get; set; }

    // The cache accepts no configuration that lacks one of the places used here.
    private static NimbaAdDisplayConfig Limits => NimbaConfigCache.Instance.RemoteConfig!.ads_display_config!;

    private static NimbaAdDisplayPlaceConfig BoostLimits => Limits.special_boost!;

    private KeltoAdsShowDataModel Offers => Account.AdsShowDataModel;

    private double PurchasesInStock => Elevator.ElevatorStoreCash / Shop.CustomerData.GetBuyPerCustomer(null);

    private double FloorStock => Floors.WorkerStoreCashList.Sum();

    public void ShowRewardAds(RewardAdsType type) => OnRewardWidgetAdsShow?.Invoke(type);

    public void AddBusCustomers(int num) => OnDoAddBusCustomers?.Invoke(num);

    public void StartAdsBoostEffect(RewardAdsType type, int time) => OnStartAdsBoostEffect?.Invoke(type, time);

    public void FinishAdsBoostEffect(RewardAdsType type) => OnFinishAdsBoostEffect?.Invoke(type);

    public double GetVipEachTapCount() => Shop.CustomerData.BuyPerCustomer / VipTapsPerPurchase;

    public void ShowBusAds()
    {
        var bus = Limits.bus!;
        var isDue = !Offers.isBusAdsShown
            && PurchasesInStock >= bus.rate
            && IsFarEnoughFor(bus)
            && HasCooledDown(bus, Offers.BusAdsShowLastTime)
            && Offers.BusAdsShowTimes < bus.times;
        if (!isDue)
            return;

        ShowRewardAds(RewardAdsType.BUS);
        Offers.isBusAdsShown = true;
        Offers.BusAdsShowTimes++;
    }

    public bool CanShowBoostCustomerLoadSpeed() => PurchasesInStock >= BoostLimits.rate && CanOfferBoost();

    public bool CanShowBoostWorkerGoods() => Elevator.ElevatorData.LoadMax >= 5 * FloorStock && CanOfferBoost();

    public bool CanShowBoostEvevatorLoadSpeed() => FloorStock >= 3 * Elevator.ElevatorData.LoadMax && CanOfferBoost();

    public void ShowBoostCustomerAds() => OfferBoostIf(CanShowBoostCustomerLoadSpeed(), RewardAdsType.FAST_CUSTOMER);

    public void ShowBoostWorkerAds() => OfferBoostIf(CanShowBoostWorkerGoods(), RewardAdsType.FAST_WORKER);

    public void ShowBoostEvevatorAds() => OfferBoostIf(CanShowBoostEvevatorLoadSpeed(), RewardAdsType.FAST_ELEVATOR);

    private static bool HasCooledDown(NimbaAdDisplayPlaceConfig place, long lastTime) =>
        TimeUtils.GetCurrentUTSeconds() - lastTime >= place.cooldown;

    private bool IsFarEnoughFor(NimbaAdDisplayPlaceConfig place) =>
        Floors.WorkerDataList.Count >= place.effect_requirement!.level || Account.BaseDataList.Count > 1;

    // Unlike the other offers, this one still comes when its count has just reached the limit.
    private bool CanOfferBoost() =>
        !HasBoostAds
        && HasCooledDown(BoostLimits, Offers.BoostAdsShowLastTime)
        && Offers.BoostAdsShowTimes <= BoostLimits.times
        && IsFarEnoughFor(BoostLimits);

    private void OfferBoostIf(bool isDue, RewardAdsType type)
    {
        if (!isDue)
            return;

        HasBoostAds = true;
        ShowRewardAds(type);
    }
}
