/*
 * Holds the configuration that the game runs on and swaps it as a whole. Construction picks a
 * saved or shipped copy; later ones arrive through setConfig or ReloadConfig, which checks,
 * stores, saves and then tells the observers. The checks are replaceable delegates, shared through
 * static properties.
 */
using NimbaMessageBus;
using NimbaNetwork;

namespace NimbaClient;

/// <summary>The remote configuration in force: the last one accepted, else the saved copy, else the shipped default.</summary>
public sealed class NimbaConfigCache : Singleton<NimbaConfigCache>
{
    public const string NimbaMessageSetConfig = "set_config";
    public const string ShippedConfigPath = "Data/Android/local_remote_config";

    private const string SavedConfigKey = "unity_local_config";

    /// <summary>
    /// The defaults let every configuration pass. The two checks have opposite senses: true accepts
    /// a remote configuration but rejects a saved one.
    /// </summary>
    private static readonly RunLocal<CheckRemoteConfigIsValid> remoteIsValid = new(() => _ => true);
    private static readonly RunLocal<CheckLocalSavedConfigIsNotValid> savedIsNotValid = new(() => _ => false);

    private Action? configReLoadedObservers;

    public delegate bool CheckRemoteConfigIsValid(NimbaRemoteConfig remoteConfig);

    public delegate bool CheckLocalSavedConfigIsNotValid(NimbaRemoteConfig remoteConfig);

    public static CheckRemoteConfigIsValid CheckRemoteConfigIsValidFoo
    {
        get => remoteIsValid.Value;
        set => remoteIsValid.Value = value;
    }

    public static CheckLocalSavedConfigIsNotValid CheckLocalSavedConfigIsNotValidFoo
    {
        get => savedIsNotValid.Value;
        set => savedIsNotValid.Value = value;
    }

    public NimbaRemoteConfig? RemoteConfig { get; private set; } = findLocalConfig();

    /// <summary>Replaces the whole configuration, unless the offered one is incomplete.</summary>
    public void ReloadConfig(NimbaRemoteConfig? theConfig)
    {
        // A refused configuration leaves the current one, the saved copy and the observers
        // untouched.
        if (theConfig?.ads_display_config is null || !CheckRemoteConfigIsValidFoo(theConfig))
            return;
        // Set before the observers run, so that they read the new configuration from RemoteConfig.
        RemoteConfig = theConfig;
        Prefs.SetString(SavedConfigKey, BackendJson.Write(theConfig));
        Log.Info("did reload config");
        configReLoadedObservers?.Invoke();
    }

    public void AddConfigReLoadedObserver(Action observer) => configReLoadedObservers += observer;

    public void RemoveConfigReLoadedObserver(Action observer) => configReLoadedObservers -= observer;

    public void RegisterAsAnObserverToReceiveNativeConfig() =>
        MessageConnectClient.Instance.AddMessageReceiver(NimbaMessageSetConfig, setConfig);

    /// <summary>
    /// The reply is the same whether ReloadConfig took the configuration or turned it down.
    /// </summary>
    public string setConfig(string? configJson)
    {
        Log.Info("Did Set Config " + Secrets.Mask(configJson));
        ReloadConfig(BackendJson.Read<NimbaRemoteConfig>(configJson));
        return MessageConnectClient.Complete;
    }

    private static NimbaRemoteConfig? findLocalConfig()
    {
        var saved = BackendJson.Read<NimbaRemoteConfig>(Prefs.GetString(SavedConfigKey), Log.Warning);
        // Reading the saved copy constructs a NimbaAdDisplayConfig, which installs the game's
        // checks before this line uses them. The shipped copy is returned without such a check.
        return saved?.ads_display_config is not null && !CheckLocalSavedConfigIsNotValidFoo(saved)
            ? saved
            : BackendJson.Read<NimbaRemoteConfig>(Content.LoadText(ShippedConfigPath), Log.Error);
    }
}
