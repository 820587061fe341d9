namespace KeltoGameData;

// A layer is a floor counted from 1; a floor index counts from 0.
public partial class KeltoUserDataController
{
    /// <summary>Gives the layer, the old level and the new level.</summary>
    public event Action<int, int, int>? OnWorkerUpgrade;

    public event Action? OnElevatorUpgrade;
    public event Action? OnCustomerUpgrade;

    /// <summary>Gives the layer of the floor just bought.</summary>
    public event Action<int>? OnWorkerUnlocked;

    public event Action? OnBarrierUnlocked;
    public event Action? OnWorkerBarrierUnlocked;
    public event Action? OnGoodsStored;

    /// <summary>Gives the old and the new stock of the shop.</summary>
    public event Action<double, double>? OnElevatorStoreCashChanged;

    /// <summary>Gives the layer that an upgrade view now shows, or 0 for the elevator and the shop.</summary>
    public event Action<int>? OnUpgradeViewChanged;

    private KeltoWorkerDataModel Floors => Market.WorkerDataModle;

    private KeltoElevatorDataModel Elevator => Market.ElevatorDataModel;

    private KeltoCustomerDataModel Shop => Market.CustomerDataModel;

    public void WorkerUpgrade(int layer, int upgradeNum)
    {
        var floor = layer - 1;
        var oldLevel = Floors.WorkerDataList[floor].WorkerLevel;
        var row = Floors.WorkerDataList[floor] = PlayerState.Tables.WorkerDataList[floor][oldLevel + upgradeNum - 1];
        OnWorkerUpgrade?.Invoke(layer, oldLevel, row.WorkerLevel);
        ChangeIdleCash();
    }

    public void ElevatorUpgrade(int upgradeNum)
    {
        CountUpgradeLevels(upgradeNum);
        Elevator.ElevatorData = PlayerState.Tables.ElevatorDataList[Elevator.ElevatorData.ElevatorLevel + upgradeNum - 1];
        DropFinishedStationsOffer(ManagerType.Elevator);
        OnElevatorUpgrade?.Invoke();
        ChangeIdleCash();
    }

    public void CustomerUpgrade(int upgradeNum)
    {
        CountUpgradeLevels(upgradeNum);
        Shop.CustomerData = PlayerState.Tables.CustomerDataList[Shop.CustomerData.CustomerLevel + upgradeNum - 1];
        DropFinishedStationsOffer(ManagerType.Customer);
        OnCustomerUpgrade?.Invoke();
        ChangeIdleCash();
    }

    public void CountUpgradeLevels(int upgradeLevel) => Offers.UpgradeLevel += upgradeLevel;

    /// <summary>
    /// Announces a floor that <see cref="KeltoWorkerDataModel.AddFloor"/> has added. The elevator takes a copy of its row
    /// that carries the throughput with the new number of floors; the table's row stays as loaded.
    /// </summary>
    public void WorkerUnlocked(int layer)
    {
        Elevator.ElevatorData = Elevator.ElevatorData.ForFloors(Floors.WorkerDataList.Count);
        OnWorkerUnlocked?.Invoke(layer);
        ChangeIdleCash();
    }

    public void BarrierUnlocked() => OnBarrierUnlocked?.Invoke();

    public void ChangeUnlockBarrierWaitTime(int time) => Floors.UnlockWaitTime = time;

    public void ChangeUnlockWatchedADNum(int count) => Floors.UnlockWatchedADNum += count;

    public void ChangeUnlockBarrierCount(int count)
    {
        Floors.UnlockBarrierCount += count;
        OnWorkerBarrierUnlocked?.Invoke();
    }

    public void SetCurrentElevatorStorage(double currentAmount)
    {
        var old = Elevator.ElevatorStoreCash;
        Elevator.ElevatorStoreCash = currentAmount;
        ShowBusAds();
        OnElevatorStoreCashChanged?.Invoke(old, currentAmount);
        ShowBoostCustomerAds();
    }

    public void SetCurrentFloorWorkerStorage(int floorIndex, double currentAmount)
    {
        Floors.WorkerStoreCashList[floorIndex] = currentAmount;
        OnGoodsStored?.Invoke();
        ShowBoostWorkerAds();
        ShowBoostEvevatorAds();
    }

    /// <summary>Remembers how many rows of boxes a floor's storage shows; nothing is announced.</summary>
    public void SetCurrentFloorWarehouseLayer(int floorIndex, int layer) => Floors.WarehouseLayerList[floorIndex] = layer;

    public int GetWorkerLayerCount(int index) => GetFloors(index).Count;

    /// <summary>The bought floors of any market; those of another than the current one are as last saved.</summary>
    public List<KeltoWorkerData> GetFloors(int index) => index == Account.CurrentIndex
        ? Floors.WorkerDataList
        : EasyDataHelper.Instance.GetSaveFileHelper()
            .Load<List<KeltoWorkerData>>(index + KeltoUserDataKey.KELTO_USERDATA_KEY_WORKERDATA, []);

    public void ChangeUpgradeView(int workerLayer) => OnUpgradeViewChanged?.Invoke(workerLayer);
}
