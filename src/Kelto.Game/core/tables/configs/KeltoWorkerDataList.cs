namespace KeltoModel;

/// <summary>One floor's levels, from level 1.</summary>
public sealed record KeltoWorkerDataList(IReadOnlyList<KeltoWorkerData> dataList);
