using Fennick.Core.AssetManagement;

namespace KeltoModel;

/// <summary>Every text of the game, by key.</summary>
public sealed record KeltoLocalizationDataConfig(KeltoLocalizationDataConfig.LocalizationConfigDictionary LocalizationConfig)
{
    public sealed class LocalizationConfigDictionary : AssetDictionary<string, string>;
}
