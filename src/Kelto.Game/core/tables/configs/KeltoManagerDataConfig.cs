using Fennick.Core.AssetManagement;

namespace KeltoModel;

/// <summary>Every manager who can be hired, by id.</summary>
public sealed record KeltoManagerDataConfig(KeltoManagerDataConfig.ManagerConfigDictionary ManagerDataConfig)
{
    public sealed class ManagerConfigDictionary : AssetDictionary<int, KeltoManagerData>;
}
