using NimbaClient;
using NimbaNetwork;

namespace KeltoController;

/// <summary>Reads the configuration that ships with the game.</summary>
public sealed class KeltoLocalConfigController : Singleton<KeltoLocalConfigController>
{
    private const string ShopConfigPath = "Data/Android/local_shop_config";

    /// <summary>Null when the file is missing or unreadable.</summary>
    public NimbaShopConfig? GetLocalShopConfig() =>
        BackendJson.Read<NimbaShopConfig>(Content.LoadText(ShopConfigPath), Log.Warning);
}
