using NimbaClient;
using NimbaLaunch;

namespace NimbaGameSetup;

partial class GameSetup
{
    static readonly RunLocal<Action<string, bool>?> sceneHandler = new(() => null);

    /// <summary>When set, is told the chosen scene and whether the login worked, and no scene is loaded.</summary>
    public static Action<string, bool>? WillIntoMainScene
    {
        get => sceneHandler.Value;
        set
        {
            StartSetup();
            sceneHandler.Value = value;
        }
    }

    static void bindLoginHandlerForLaunch()
    {
        var launch = NimbaAppLaunchControl.Instance;
        launch.LoginSuccess += switchSceneWhenConfigChangedIfNeeded;
        launch.ReLoginSuccessOnChannelChanged += switchSceneWhenConfigChangedIfNeeded;
        launch.LoginFailed += () => loadScene(appConfig.GoodSceneName ?? "", loginSuccess: false);
    }

    static void switchSceneWhenConfigChangedIfNeeded()
    {
        if (NimbaConfigCache.Instance.RemoteConfig?.switchers_config is not { } switches)
            return;

        var specialHome = switches.special_home is { enable: true };
        var harmless = switches.harmless_style is { enable: true };
        if (!specialHome && appConfig.MoneySceneName is { Length: > 0 } moneyScene)
            loadScene(moneyScene);
        else if (harmless && appConfig.HarmlessSceneName is { Length: > 0 } harmlessScene)
            loadScene(harmlessScene);
        else if (specialHome && !harmless && appConfig.GoodSceneName is { Length: > 0 } goodScene)
            loadScene(goodScene);
    }

    static void loadScene(string name, bool loginSuccess = true)
    {
        if (WillIntoMainScene is { } handler)
            handler(name, loginSuccess);
        else if (name.Length > 0 && name != Scene.Name)
            Scene.Load(name);
    }
}
