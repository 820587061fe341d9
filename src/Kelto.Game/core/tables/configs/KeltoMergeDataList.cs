namespace KeltoModel;

/// <summary>One floor's merge items, from level 1.</summary>
public sealed record KeltoMergeDataList(IReadOnlyList<KeltoMergeData> dataList);
