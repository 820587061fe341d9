using Fennick.Core.AssetManagement;

namespace KeltoModel;

/// <summary>The merge items of every floor, by floor number from 1.</summary>
public sealed record KeltoMergeDataConfig(KeltoMergeDataConfig.MergeConfigDictionary MergeDataConfig)
{
    public sealed class MergeConfigDictionary : AssetDictionary<int, KeltoMergeDataList>;
}
