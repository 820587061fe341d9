using static KeltoModel.KeltoWorkerDataModel;

namespace KeltoGameData;

// Floors count from 0 here, and item levels from 1.
public partial class KeltoUserDataController
{
    /// <summary>Gives the floor index, the slot, its level, and whether a view may show that level at once.</summary>
    public event Action<int, int, int, bool>? OnMergeItemLevelChanged;

    /// <summary>Gives the floor index and the row of its active item, if it has one.</summary>
    public event Action<int, KeltoMergeData?>? OnMergeActiveLevelChanged;

    /// <summary>Finds the first empty cell of a floor's board.</summary>
    public bool TryGetBuyMergeItemPos(int floorIndex, out int itemIndex)
    {
        itemIndex = Array.FindIndex(Floors.MergeLevelList[floorIndex], FirstMergeCell, level => level < 1);
        return itemIndex >= 0;
    }

    public double GetBuyMergeItemCost(int index, int level)
    {
        var row = MergeRow(index, level);
        return Floors.MergeBuyPriceList[index].TryGetValue(level, out var lastPrice) ? lastPrice * row.Coefficient : row.BaseCost;
    }

    public void AddBuyMergeItemNum(int index, int level)
    {
        Floors.MergeBuyPriceList[index][level] = GetBuyMergeItemCost(index, level);
        var bought = Floors.MergeBuyDataList[index];
        bought[level] = bought.GetValueOrDefault(level) + 1;
    }

    public int GetMergeVideoPlayTimes(int floorIndex, int level) => Floors.MergeVideoPlayTimesList[floorIndex][level - 1];

    public void AddMergeVideoPlayTimes(int floorIndex, int level) => Floors.MergeVideoPlayTimesList[floorIndex][level - 1]++;

    public void ClearMergeVideoPlayTimes() => Floors.ClearMergeVideoPlayTimes();

    /// <summary>Puts an item in a slot, or empties it with level 0. Returns whether the level is a new record.</summary>
    public bool ChangeMergeItemLevel(int floorIndex, int itemIndex, int level, bool canSetLevel)
    {
        var board = Floors.MergeLevelList[floorIndex];
        board[itemIndex] = level;
        var isRecord = level > board[MergeRecordSlot];
        if (isRecord)
        {
            board[MergeRecordSlot] = level;
            OnMergeItemLevelChanged?.Invoke(floorIndex, MergeRecordSlot, level, canSetLevel);
        }

        OnMergeItemLevelChanged?.Invoke(floorIndex, itemIndex, level, canSetLevel);
        if (itemIndex == MergeActiveSlot)
        {
            var row = Floors.MergeDataList[floorIndex] = level > 0 ? MergeRow(floorIndex, level) : null;
            OnMergeActiveLevelChanged?.Invoke(floorIndex, row);
            ChangeIdleCash();
        }

        return isRecord;
    }
}
