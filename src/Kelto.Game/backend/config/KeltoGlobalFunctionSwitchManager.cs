using NimbaClient;

namespace KeltoController;

/// <summary>The game's feature switches, as the remote configuration had them when loading finished.</summary>
public sealed class KeltoGlobalFunctionSwitchManager : Singleton<KeltoGlobalFunctionSwitchManager>
{
    public bool SubscribeMoneyUserDescriptionSwitcher { get; private set; }

    public void Init()
    {
        var switches = NimbaConfigCache.Instance.RemoteConfig?.switchers_config;
        SubscribeMoneyUserDescriptionSwitcher = switches?.subscribe_money_user_description_switcher?.enable ?? true;
    }
}
