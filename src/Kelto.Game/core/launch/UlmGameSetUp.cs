using NimbaClient;
using NimbaGameSetup;

namespace UlmRoot;

/// <summary>Starts the SDK and greets the backend. The game depends on neither reply.</summary>
public sealed class UlmGameSetUp : MonoSingleton<UlmGameSetUp>
{
    internal const int MostAttempts = 5;

    private const double FirstRetryDelay = 2;

    public void GetSyncTime() => SendWithRetries(failed => Client.SyncTime(_ => { }, _ => failed()));

    public void GetUserData() => SendWithRetries(failed => Client.GetUserData(_ => { }, _ => failed(), checkOnly: true));

    public void DoSetup()
    {
        if (Http.Reachability == Reachability.NotReachable)
            return;

        Log.Info("再次加载");
        Client.Login(_ => { }, _ => { });
    }

    protected override void OnCreated() => UlmLaunch.ApplyEngineSettings();

    protected override void OnStarted()
    {
        Scene.Keep(this);
        GameSetup.StartSetup();
        GameSetup.WillIntoMainScene = WillIntoMainScene;
        GetSyncTime();
        GetUserData();
    }

    // While there is a handler, the SDK leaves the scene alone; the loading screen does the rest.
    private static void WillIntoMainScene(string sceneName, bool loginSuccess)
    {
    }

    private void SendWithRetries(Action<Action> send, int attempt = 1) => send(() =>
    {
        if (attempt == MostAttempts)
            return;

        var delay = FirstRetryDelay * Math.Pow(2, attempt - 1);
        StartRoutine(CoroutineUtil.DelayActionRealtime(delay, () => SendWithRetries(send, attempt + 1)));
    });
}
