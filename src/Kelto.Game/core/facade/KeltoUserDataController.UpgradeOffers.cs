namespace KeltoGameData;

// The rules that decide when an elevator or shop upgrade is offered for a video. An offer needs a button listening for it.
public partial class KeltoUserDataController
{
    private const int LevelsPerUpgradeOffer = 20;

    public event Action? OnElevatorUpgradeAdsShow;
    public event Action? OnCustomerUpgradeAdsShow;

    public bool CanUpgradeAdsShow1() => !Offers.isShown && !Offers.isShownNoMoney;

    public bool CanUpgradeAdsShow2() => HasLevelsLeft(ManagerType.Customer) || HasLevelsLeft(ManagerType.Elevator);

    public bool CanUpgradeAdsShow3() => Offers.UpgradeLevel >= LevelsPerUpgradeOffer;

    public bool CanUpgradeAdsShow4() => IsFarEnoughFor(Limits.after_upgrade!);

    public bool CanUpgradeAdsShow5() => HasCooledDown(Limits.after_upgrade!, Offers.AdsShowLastTime);

    public bool CanUpgradeAdsShow6() => Offers.AdsShowTimes < Limits.after_upgrade!.times;

    /// <summary>After many bought levels: the day's first offer is for the lower station, and later ones take turns.</summary>
    public void ShowUpgradeAds()
    {
        var isDue = CanUpgradeAdsShow1() && CanUpgradeAdsShow2() && CanUpgradeAdsShow3()
            && CanUpgradeAdsShow4() && CanUpgradeAdsShow5() && CanUpgradeAdsShow6();
        if (!isDue)
            return;

        var isShopBehind = Elevator.ElevatorData.ElevatorLevel >= Shop.CustomerData.CustomerLevel;
        var station = Offers.AdsShowTimes > 0 ? OtherStation(Offers.AdsShowLastPlace)
            : isShopBehind && OnCustomerUpgradeAdsShow is not null ? ManagerType.Customer
            : ManagerType.Elevator;
        if (UpgradeOfferListeners(station) is not null)
            ShowRealUpgradeAds(station);
    }

    /// <summary>Makes the offer for the station or, if that is at its last level, for the other one.</summary>
    public void ShowRealUpgradeAds(ManagerType type)
    {
        var station = HasLevelsLeft(type) ? type : OtherStation(type);
        if (!HasLevelsLeft(station) || UpgradeOfferListeners(station) is not { } announce)
            return;

        announce();
        Offers.AdsShowLastPlace = station;
        Offers.isShown = true;
    }

    /// <summary>After the player has spent everything on a station.</summary>
    public void ShowUpgradeAdsNoMoney(ManagerType type)
    {
        var limits = Limits.after_upgrade_nomoney!;
        var isDue = CanUpgradeAdsShow1()
            && IsFarEnoughFor(limits)
            && HasCooledDown(limits, Offers.NoMoneyAdsShowLastTime)
            && Offers.NoMoneyAdsShowTimes < limits.times;
        if (!isDue || !HasLevelsLeft(type) || UpgradeOfferListeners(type) is not { } announce)
            return;

        announce();
        Offers.isShownNoMoney = true;
        Offers.NoMoneyAdsShowLastPlace = type;
    }

    /// <summary>
    /// Ends, as if the video were turned down, an offer waiting for a station that cash has just taken to its last level:
    /// it would give nothing, and while it waits no other offer can come.
    /// </summary>
    private void DropFinishedStationsOffer(ManagerType station)
    {
        if (!HasLevelsLeft(station) && Offers.isAdsShow(station))
            Offers.AdsShowOver(false);
    }

    private static ManagerType OtherStation(ManagerType station) =>
        station == ManagerType.Customer ? ManagerType.Elevator : ManagerType.Customer;

    private bool HasLevelsLeft(ManagerType station) => station == ManagerType.Customer
        ? Shop.CustomerData.CustomerLevel < PlayerState.Tables.CustomerDataList.Count
        : Elevator.ElevatorData.ElevatorLevel < PlayerState.Tables.ElevatorDataList.Count;

    private Action? UpgradeOfferListeners(ManagerType station) => station switch
    {
        ManagerType.Elevator => OnElevatorUpgradeAdsShow,
        ManagerType.Customer => OnCustomerUpgradeAdsShow,
        _ => null,
    };
}
