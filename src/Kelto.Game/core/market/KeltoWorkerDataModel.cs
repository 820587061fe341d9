using static KeltoConstKey.KeltoUserDataKey;

namespace KeltoModel;

/// <summary>A market's bought floors. The lists hold one entry per floor, at the floor's index.</summary>
public sealed partial class KeltoWorkerDataModel(int index) : KeltoMainData(index)
{
    private const int NoBarrierBuild = -2;

    public List<KeltoWorkerData> WorkerDataList = [];

    /// <summary>The value of the goods in each floor's storage.</summary>
    public List<double> WorkerStoreCashList = [];

    public List<int> WorkerNumList = [];

    /// <summary>How many rows of boxes each floor's storage shows.</summary>
    public List<int> WarehouseLayerList = [];

    /// <summary>Seconds left of the running barrier build; negative when there is none.</summary>
    public int UnlockWaitTime;

    /// <summary>Floors up to five times this count can be reached.</summary>
    public int UnlockBarrierCount;

    public int UnlockWatchedADNum;

    /// <summary>Adds the next floor at level 1, with an empty storage and an empty merge board.</summary>
    public void AddFloor()
    {
        WorkerDataList.Add(PlayerState.Tables.WorkerDataList[WorkerDataList.Count][0]);
        WorkerStoreCashList.Add(0);
        WarehouseLayerList.Add(0);
        AddMergeBoard();
        MergeBuyPriceList.Add([]);
        MergeOfflineStartTimeList.Add(TimeUtils.GetCurrentUTSeconds());
        MergeSpeedTimeList.Add(0);
    }

    public void ChangeUnlockTime(int seconds) => UnlockWaitTime = Math.Max(UnlockWaitTime - seconds, 0);

    public override void Load()
    {
        base.Load();

        // Only the level is taken from the file, so that a changed table applies at once.
        for (var floor = 0; floor < WorkerDataList.Count; floor++)
            WorkerDataList[floor] = PlayerState.Tables.WorkerDataList[floor][WorkerDataList[floor].WorkerLevel - 1];
        PadToFloorCount(WarehouseLayerList);
        LoadMergeBoards();
    }

    protected override void Bind(SaveSlots slots)
    {
        slots.Bind(KELTO_USERDATA_KEY_WORKERDATA, ref WorkerDataList, []);
        slots.Bind(KELTO_USERDATA_KEY_WORKERSTORECASH, ref WorkerStoreCashList, []);
        slots.Bind(KELTO_USERDATA_KEY_WORKERSTORINGNUM, ref WorkerNumList, []);
        slots.Bind(KELTO_USERDATA_KEY_UNLOCKWAITTIME, ref UnlockWaitTime, NoBarrierBuild);
        slots.Bind(KELTO_USERDATA_KEY_UNLOCKBARRIERCOUNT, ref UnlockBarrierCount, 1);
        slots.Bind(KELTO_USERDATA_KEY_UNLOCKWATCHEDADCOUNT, ref UnlockWatchedADNum, 0);
        slots.Bind(KELTO_USERDATA_KEY_WAREHOUSELAYER, ref WarehouseLayerList, []);
        slots.Bind(KELTO_USERDATA_KEY_MERGELEVEL, ref MergeLevelList, []);
        slots.Bind(KELTO_USERDATA_KEY_MERGEDATA, ref MergeDataList, []);
        slots.Bind(KELTO_USERDATA_KEY_MERGEBUYDATA, ref MergeBuyDataList, []);
        slots.Bind(KELTO_USERDATA_KEY_MERGEOFFLINESTARTTIME, ref MergeOfflineStartTimeList, []);
        slots.Bind(KELTO_USERDATA_KEY_MERGESPEEDUPTIME, ref MergeSpeedTimeList, []);
        slots.Bind(KELTO_USERDATA_KEY_MERGEPLAYVIDEOTIMES, ref MergeVideoPlayTimesList, []);
    }

    private void PadToFloorCount<T>(List<T> list) where T : struct
    {
        while (list.Count < WorkerDataList.Count)
            list.Add(default);
    }
}
