using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace KeltoModel;

public partial class KeltoWorkerDataModel
{
    public const int MergeRecordSlot = 0;
    public const int MergeActiveSlot = 1;
    public const int FirstMergeCell = 2;
    public const int MergeSlotCount = 11;

    /// <summary>Each floor's board: the highest level reached, the active item's level, then nine cells. 0 is empty.</summary>
    public List<int[]> MergeLevelList = [];

    /// <summary>The table row of each floor's active item.</summary>
    public List<KeltoMergeData?> MergeDataList = [];

    /// <summary>How often each level was bought in the merge shop.</summary>
    public List<Dictionary<int, int>> MergeBuyDataList = [];

    /// <summary>The last price paid for each level. Not saved: it follows from the purchase counts.</summary>
    public List<Dictionary<int, double>> MergeBuyPriceList = [];

    /// <summary>The time from which each floor's box drops accrue.</summary>
    public List<long> MergeOfflineStartTimeList = [];

    public List<int> MergeSpeedTimeList = [];

    /// <summary>Today's shop videos, for every floor whether bought or not, at level - 1.</summary>
    public List<int[]> MergeVideoPlayTimesList = [];

    internal static KeltoMergeData MergeRow(int floorIndex, int level) =>
        PlayerState.Tables.MergeDataDict[floorIndex + 1][level - 1];

    /// <summary>The levels that a step of the merge tutorial expects in slots 5 and 6.</summary>
    internal static (int Left, int Centre) TutorialItems(string step) => step switch
    {
        KELTO_GUIDE_ONCE_KEY_FIRST_BUY_MERGE_ITEM => (1, 0),
        KELTO_GUIDE_ONCE_KEY_FIRST_MERGE => (1, 1),
        _ => (0, 2),
    };

    internal void ClearMergeVideoPlayTimes()
    {
        var tables = PlayerState.Tables.MergeDataDict;
        MergeVideoPlayTimesList = [.. tables.Select(_ => new int[tables[1].Count])];
    }

    private static int[] EmptyBoard()
    {
        var board = new int[MergeSlotCount];
        board[MergeRecordSlot] = 1;
        return board;
    }

    private void AddMergeBoard()
    {
        MergeLevelList.Add(EmptyBoard());
        MergeDataList.Add(null);
        MergeBuyDataList.Add([]);
    }

    private void LoadMergeBoards()
    {
        MergeBuyPriceList = [];
        if (MergeVideoPlayTimesList.Count == 0)
            ClearMergeVideoPlayTimes();
        if (WorkerDataList.Count == 0)
            return;

        while (MergeLevelList.Count < WorkerDataList.Count)
            AddMergeBoard();
        PadToFloorCount(MergeOfflineStartTimeList);
        PadToFloorCount(MergeSpeedTimeList);
        ArrangeTutorialBoard();
        StartClocksAfterTutorial();

        for (var floor = 0; floor < WorkerDataList.Count; floor++)
        {
            if (MergeDataList[floor] is { } active)
                MergeDataList[floor] = MergeRow(floor, active.Level);
            MergeBuyPriceList.Add(LastPrices(floor));
        }
    }

    private Dictionary<int, double> LastPrices(int floor) =>
        MergeBuyDataList[floor].ToDictionary(bought => bought.Key, bought =>
        {
            var row = MergeRow(floor, bought.Key);
            return row.BaseCost * Math.Pow(row.Coefficient, bought.Value - 1);
        });

    // The tutorial points at fixed cells, so its pending step must find the first board exactly as it expects.
    private void ArrangeTutorialBoard()
    {
        if (KeltoGuideEventController.Instance.GetCurrentMergeGuide() is not { } step)
            return;

        var board = MergeLevelList[0] = EmptyBoard();
        (board[5], board[6]) = TutorialItems(step);
    }

    private void StartClocksAfterTutorial()
    {
        var startTimes = PlayerState.Account.GuideOnceDataModel.MergeGuideOverTimeList;
        var start = startTimes.ElementAtOrDefault(mDataIndex - 1);
        if (start <= 0)
            return;

        MergeOfflineStartTimeList = [.. MergeOfflineStartTimeList.Select(_ => start)];
        startTimes[mDataIndex - 1] = 0;
    }
}
