using static KeltoGameData.PlayerState;

namespace KeltoView;

/// <summary>A floor, the elevator or the shop of the current market, as far as buying its levels goes.</summary>
/// <param name="Layer">The floor, counted from 1; 0 for the elevator and the shop.</param>
internal readonly record struct UpgradeStation(ManagerType Type, int Layer = 0)
{
    private const int LevelsPerVideo = 5;

    public static UpgradeStation Elevator => new(ManagerType.Elevator);
    public static UpgradeStation Shop => new(ManagerType.Customer);

    /// <summary>A floor that is not bought yet counts as level 1.</summary>
    public int Level => Type switch
    {
        ManagerType.Worker => Market.WorkerDataModle.WorkerDataList.ElementAtOrDefault(Layer - 1)?.WorkerLevel ?? 1,
        ManagerType.Elevator => Market.ElevatorDataModel.ElevatorData.ElevatorLevel,
        _ => Market.CustomerDataModel.CustomerData.CustomerLevel,
    };

    public int MaxLevel => Type switch
    {
        ManagerType.Worker => Tables.WorkerDataList[Layer - 1].Count,
        ManagerType.Elevator => Tables.ElevatorDataList.Count,
        _ => Tables.CustomerDataList.Count,
    };

    public int LevelsLeft => MaxLevel - Level;
    public KeltoManagerData? Manager => Market.ManagerDataModel.GetAssigned(Type, Layer);

    /// <summary>Whether a video that buys levels is on offer.</summary>
    public bool HasVideoOffer => Type != ManagerType.Worker && Account.AdsShowDataModel.isAdsShow(Type);

    public int VideoLevels => Math.Min(LevelsPerVideo, LevelsLeft);

    public int DiamondsPerBoost => (Type, IsPrestiged: Account.GetCurrentBaseData().PrestigeLevel > 0) switch
    {
        (ManagerType.Worker, false) => 2,
        (ManagerType.Worker, true) => 1,
        (_, false) => 15,
        (_, true) => 5,
    };

    /// <summary>The levels that pay diamonds, lowest first.</summary>
    public IEnumerable<int> BoostLevels => Type switch
    {
        ManagerType.Worker => Tables.WorkerDataList[Layer - 1].Where(row => row.BoostCash).Select(row => row.WorkerLevel),
        ManagerType.Elevator => Tables.ElevatorDataList.Where(row => row.BoostCash).Select(row => row.ElevatorLevel),
        _ => Tables.CustomerDataList.Where(row => row.BoostCash).Select(row => row.CustomerLevel),
    };

    public string PopupPath => Type switch
    {
        ManagerType.Worker => KeltoViewPrefabName.KELTO_WORKERVIEW_UPGRADEVIEW,
        ManagerType.Elevator => KeltoViewPrefabName.KELTO_ELEVATORVIEW_UPGRADEVIEW,
        _ => KeltoViewPrefabName.KELTO_CUSTOMERVIEW_UPGRADEVIEW,
    };

    /// <summary>The station after this one in the ring: the elevator, the floors from the top down, the shop.</summary>
    public UpgradeStation Next => Type == ManagerType.Customer ? Elevator : Layer < FloorCount ? Floor(Layer + 1) : Shop;

    public UpgradeStation Previous => Type switch
    {
        ManagerType.Elevator => Shop,
        ManagerType.Worker => Layer > 1 ? Floor(Layer - 1) : Elevator,
        _ => FloorCount > 0 ? Floor(FloorCount) : Elevator,
    };

    private static int FloorCount => Market.WorkerDataModle.WorkerDataList.Count;

    public static UpgradeStation Floor(int layer) => new(ManagerType.Worker, layer);

    /// <summary>The price of reaching that level from the one below.</summary>
    public double Cost(int level) => Type switch
    {
        ManagerType.Worker => UpgradePrice.Floor(Layer, level),
        ManagerType.Elevator => UpgradePrice.Elevator(level),
        _ => UpgradePrice.Shop(level),
    };

    /// <summary>The price of that many levels from the present one.</summary>
    public double CostOfNext(int levels) => Enumerable.Range(Level + 1, levels).Sum(Cost);

    /// <summary>How many levels the cash pays for now.</summary>
    public int AffordableLevels(int atMost = int.MaxValue)
    {
        var (cash, level, limit) = (Account.GetCurrentCash(), Level, Math.Min(atMost, LevelsLeft));
        var (count, price) = (0, 0.0);
        while (count < limit && (price += Cost(level + count + 1)) <= cash)
            count++;
        return count;
    }

    /// <summary>The output that a boost level brings, as a percentage.</summary>
    public string RatioAt(int level) => 100 * Type switch
    {
        ManagerType.Worker => Tables.WorkerDataList[Layer - 1][level - 1].WorkerNum,
        ManagerType.Elevator => 1,
        _ => Tables.CustomerDataList[level - 1].CustomersNum,
    } + "%";

    public void Upgrade(int levels)
    {
        var user = KeltoUserDataController.Instance;
        if (Type == ManagerType.Worker)
            user.WorkerUpgrade(Layer, levels);
        else if (Type == ManagerType.Elevator)
            user.ElevatorUpgrade(levels);
        else
            user.CustomerUpgrade(levels);
    }

    public void OpenPopup() => KeltoWindowManager.ShowGameUpgradeView(PopupPath)?.Find<KeltoWorkerUpgradeView>()?.Init(Layer);
}
