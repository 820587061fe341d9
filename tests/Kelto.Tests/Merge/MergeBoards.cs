namespace Kelto.Tests.Merge;

/// <summary>Saves and readings that the merge tests share.</summary>
internal static class MergeBoards
{
    public static KeltoWorkerDataModel Floors => PlayerState.Market.WorkerDataModle;

    public static PreparedSave Market(int floors = 1) => Saves.Market(floors, KeltoWorkerView.MergeLevel);

    public static PreparedSave Board(int active, params int[] cells) => Market().WithMergeBoard(1, active, cells);

    /// <summary>Opens floor 1's board as if it had been closed that long ago, in that speed state.</summary>
    public static KeltoMergeView OpenAfter(this Play game, long away = 0, int speedState = 0)
    {
        var button = game.ScrollToFloor(1).m_BtnMerge;
        game.RunUntil(() => game.CanTap(button));
        game.Clock.UtcNow = TimeUtils.ConvertUTCSecondToDateTime(TimeUtils.GetCurrentUTSeconds());
        Floors.MergeOfflineStartTimeList[0] = TimeUtils.GetCurrentUTSeconds() - away;
        Floors.MergeSpeedTimeList[0] = speedState;
        return game.OpenMergeBoard();
    }

    /// <summary>The active item and the cells up to the last filled one. The board must show what the save holds.</summary>
    public static int[] Items(this KeltoMergeView board, int layer = 1)
    {
        var saved = Floors.MergeLevelList[layer - 1][1..];
        Assert.Equal(saved, saved.Select((_, i) => board.GridAt(i + 1).Level));
        return saved[..(Array.FindLastIndex(saved, level => level > 0) + 1)];
    }

    public static int Count(this KeltoMergeView board) => board.Items().Count(level => level > 0);
}
