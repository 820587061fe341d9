namespace KeltoView;

/// <summary>What the board, its shop and its popup all need to know of items. Floors count from 0, levels from 1.</summary>
internal static class MergeItems
{
    private static readonly Color[] LevelColors =
    [
        .. new[] { 0xDEE2FF, 0xC4ECFF, 0xD9F6FF, 0xB2FBFF, 0xB2FBFF, 0xEAD9FF, 0xFFEBE5, 0xFFEDF8, 0xFADFFF, 0xFFFDE4 }
            .Select(Color.Rgb),
    ];

    public static int MaxLevel(int floor) => PlayerState.Tables.MergeDataDict[floor + 1].Count;

    /// <summary>The highest level that the floor has ever reached.</summary>
    public static int Record(int floor) =>
        PlayerState.Market.WorkerDataModle.MergeLevelList[floor][KeltoWorkerDataModel.MergeRecordSlot];

    /// <summary>The level that boxes hold, and up to which the shop sells for cash.</summary>
    public static int DropLevel(int record) => PlayerState.Tables.MergeBuyDataList[record - 1].BuyLevel;

    public static string Name(int floor, int level) => $"{KeltoGoodsManager.GetGoodsName(floor)} {level}";

    public static string ProfitPercent(KeltoMergeData? row) =>
        row == null ? "0" : NumberUnit.MinifyFormat((row.ProfitCoefficient - 1) * 100);

    public static Color ColorOf(int level) => LevelColors[Look(level)];

    public static Sprite? FrameOf(int level) =>
        SpriteLoadHelper.LoadSprite(SpriteLoadHelper.Atl_MergeView, $"kt_merge_frame_{Look(level) + 1}");

    public static void Log(string key, string value) => EventLogger.Instance.LogEvent("merge_product", key, value);

    private static int Look(int level) => (level - 1) % LevelColors.Length;
}
