/*
 * Holds the settings in use and runs the set-up steps in a fixed order. The first read of
 * appConfig loads the default settings and calls Start, which stores them and then sets up
 * logging, the client, ads, event loggers, the message bus and the launch. The launch has two
 * forms: an independent build logs in by itself, while a hosted one waits for its configuration
 * and tells the native side when setup is done.
 */
using MonetizationAppsFlyer;
using NimbaClient;
using NimbaDeviceInfo;
using NimbaLaunch;
using NimbaMessageBus;
using NimbaNativeAds;
using VexEventSystem;

namespace NimbaGameSetup;

/// <summary>Starts the backend client, analytics and the login, once per run. Any first use of it does so.</summary>
public static partial class GameSetup
{
    private static readonly RunLocal<GameSetupConfig?> appConfigBackup = new(() => null);

    /// <summary>
    /// Later reads return the stored value. If loading throws, nothing has been stored, so the next
    /// read tries again.
    /// </summary>
    public static GameSetupConfig appConfig => appConfigBackup.Value ?? Start(GameSetupDefaultConfig.Load());

    /// <summary>
    /// Both the setting and a development build are needed.
    /// </summary>
    public static bool InDebugMode => appConfig.InDebugMode && App.IsDevelopment;
    public static bool ShouldShowSetting => appConfig.ShouldShowSetting;
    public static bool ShouldRunIndependently => appConfig.ShouldStartIndependently;
    public static string iOSAppId => appConfig.AppsFlyerIOSAppID;

    /// <summary>The client name without its platform word.</summary>
    public static string AppName => (appConfig.ClientName ?? "").Split('_', 2)[^1];

    /// <summary>
    /// The discarded read is what triggers the setup; once settings are stored, further calls do
    /// nothing.
    /// </summary>
    public static void StartSetup() => _ = appConfig;

    internal static GameSetupConfig Start(GameSetupRawConfig raw)
    {
        // Must be stored before the steps below. They read appConfig, which would otherwise find
        // null and call Start again without end.
        var config = appConfigBackup.Value = new(raw);
        Log.Info("app config : " + config);
        Log.Info("will start set up");

        configDebugMode();
        configClient();
        configAdsSource();
        configEventLoggers();
        buildMessageBus();
        // Comes last, because the login uses the client name, the trackers and the caches prepared
        // above.
        startLaunchProcessIfNeeded();

        if (!config.ShouldStartIndependently)
            MessageToNativeBridge.SendMessageToNative("unity_set_up_finished", null);
        return config;
    }

    private static void configDebugMode()
    {
        Log.Enabled = InDebugMode;
        NimbaClientDebug.AttachDebug(InDebugMode);
    }

    private static void configClient() => Client.SetClientName(appConfig.ClientName);

    private static void configAdsSource()
    {
        // A build without a registered builder leaves the native ad helper uninitialised.
        if (appConfig.NimbaNativeAdsBuilder is { } builder)
            NimbaNativeAdHelper.Instance.InitializeBuilder(builder);
    }

    private static void configEventLoggers()
    {
        if (appConfig.IOSEventLoggerType)
            EventLogger.Instance.AddEventLogger<IOSEventLogger>();
        if (appConfig.UmengEventLoggerType)
        {
            // The key and channel are set before the logger is added, so that it does not get
            // events unconfigured.
            UmengEventLogger.ConfigUmeng(
                appConfig.UmengAppKey ?? "", NimbaDeviceCommonInfoFetcher.UmengChannelString(), InDebugMode);
            EventLogger.Instance.AddEventLogger<UmengEventLogger>();
        }
        configVexEventTrack();
    }

    private static void configVexEventTrack()
    {
        VexEventTracker.Instance.InitVexEvent(appConfig.ClientName, NimbaDeviceCommonInfoFetcher.UmengChannelString());
        // Uses the id cached from an earlier run, if any; a successful login sets it again.
        VexEventTracker.Instance.ConfigUserId(NimbaUserInfoCache.Instance.CurrentUser.user_id);
    }

    private static void buildMessageBus()
    {
        MessageConnectClient.Instance.ConnectWithCClient();
        NimbaConfigCache.Instance.RegisterAsAnObserverToReceiveNativeConfig();
        NimbaUserInfoCache.Instance.RegisterAsAnObserveToReceiveNativeUser();
    }

    private static void startLaunchProcessIfNeeded()
    {
        // A hosted build starts no login here. Its scene choice hangs on configuration reloads
        // instead of login events.
        if (!appConfig.ShouldStartIndependently)
        {
            if (appConfig.AutoSwitchScenes)
                NimbaConfigCache.Instance.AddConfigReLoadedObserver(switchSceneWhenConfigChangedIfNeeded);
            return;
        }

        attachFabric();
        initFacebook();
        // Bound before StartLaunch, so that the outcome of the first login finds its listeners.
        if (appConfig.AutoSwitchScenes)
            bindLoginHandlerForLaunch();
        // Also subscribes to the category change, and so has to come before the attribution SDK is
        // initialised on the next line.
        NimbaAppLaunchControl.Instance.StartLaunch(buildAppTracker());
        MonetizationAppsFlyerManager.Instance.Init(appConfig.AppsFlyerKey ?? "", appConfig.AppsFlyerIOSAppID);
    }

    private static void attachFabric()
    {
        // Either class may be absent from a build; what cannot be created as a Component is passed
        // over.
        foreach (var name in (string[])[nameof(FabricInit), nameof(CrashlyticsInit)])
        {
            if (OptionalComponents.Create(name) is Component component)
                Scene.Add(component);
        }
    }

    private static void initFacebook()
    {
        if (OptionalComponents.Create(OptionalComponents.FacebookInit, appConfig.FacebookId ?? "") is { } initialiser)
            Log.Info("fbinit create : " + initialiser);
    }

    /// <summary>
    /// Null when the build has no tracker or its class does not implement IAppTracker.
    /// </summary>
    private static IAppTracker? buildAppTracker() => OptionalComponents.Create(OptionalComponents.AppsFlyerTracker) as IAppTracker;
}
