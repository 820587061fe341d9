using Fennick.Core.AssetManagement;

namespace KeltoModel;

/// <summary>The levels of every floor, by floor index from 0.</summary>
public sealed record KeltoWorkerDataConfig(KeltoWorkerDataConfig.WorkerConfigDictionary WorkerDataConfig)
{
    public sealed class WorkerConfigDictionary : AssetDictionary<int, KeltoWorkerDataList>;
}
