/*
 * Chooses a scene from the remote switches and the scene names in the settings. The choice runs
 * after a login or relogin, or after a configuration reload when a native host is in charge. A
 * failed login skips the choice and asks for the good scene. Both ways end in loadScene, where a
 * handler set from outside takes the place of the loading.
 */
using NimbaClient;
using NimbaLaunch;

namespace NimbaGameSetup;

public partial class GameSetup
{
    private static readonly RunLocal<Action<string, bool>?> sceneHandler = new(() => null);

    /// <summary>When set, is told the chosen scene and whether the login worked, and no scene is loaded.</summary>
    public static Action<string, bool>? WillIntoMainScene
    {
        get => sceneHandler.Value;
        set
        {
            // Assigning a handler is enough to start setup; it is stored afterwards and gets the
            // choices made from then on.
            StartSetup();
            sceneHandler.Value = value;
        }
    }

    private static void bindLoginHandlerForLaunch()
    {
        var launch = NimbaAppLaunchControl.Instance;
        launch.LoginSuccess += switchSceneWhenConfigChangedIfNeeded;
        launch.ReLoginSuccessOnChannelChanged += switchSceneWhenConfigChangedIfNeeded;
        launch.LoginFailed += () => loadScene(appConfig.GoodSceneName ?? "", loginSuccess: false);
    }

    private static void switchSceneWhenConfigChangedIfNeeded()
    {
        // Without switches there is nothing to choose by, so the current scene stays.
        if (NimbaConfigCache.Instance.RemoteConfig?.switchers_config is not { } switches)
            return;

        // The order decides. With every scene named, special_home off gives the money scene;
        // special_home and harmless_style both on give the harmless one; special_home alone gives
        // the good one.
        var scene = shouldShowMoneyScene(switches) ? appConfig.MoneySceneName
            : shouldLoadHarmlessScene(switches) ? appConfig.HarmlessSceneName
            : shouldLoadGoodScene(switches) ? appConfig.GoodSceneName
            : null;
        if (!string.IsNullOrEmpty(scene))
            loadScene(scene);
    }

    /// <summary>
    /// A missing special_home counts as off here.
    /// </summary>
    private static bool shouldShowMoneyScene(NimbaSwitcherConfig switches) =>
        !string.IsNullOrEmpty(appConfig.MoneySceneName) && switches.special_home is not { enable: true };

    private static bool shouldLoadHarmlessScene(NimbaSwitcherConfig switches) =>
        !string.IsNullOrEmpty(appConfig.HarmlessSceneName) && switches.harmless_style is { enable: true };

    private static bool shouldLoadGoodScene(NimbaSwitcherConfig switches) =>
        switches is { special_home.enable: true, harmless_style: not { enable: true } };

    private static void loadScene(string name, bool loginSuccess = true)
    {
        // The handler is told even an empty name or the current scene's; the direct path skips
        // both, so a relogin does not reload the scene on show.
        if (WillIntoMainScene is { } handler)
            handler(name, loginSuccess);
        else if (name.Length > 0 && name != Scene.Name)
            Scene.Load(name);
    }
}
