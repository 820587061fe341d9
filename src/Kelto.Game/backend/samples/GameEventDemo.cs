/*
 * Connects four buttons to backend operations on one test event. OnStarted sets the client name
 * before any click can send a request. Replies and failures go through two shared handlers that
 * mask the text and write it to the log.
 */
using NimbaClient;
using NimbaDeviceInfo;
using NimbaNetwork;

namespace ClientDemo;

/// <summary>A sample of the game-event operations, which logs each reply.</summary>
[Template(Scene.TemplateRoot + nameof(GameEventDemo))]
public sealed partial class GameEventDemo : Component
{
    /// <summary>
    /// Read from the settings at each use, with "test_event" as the fallback.
    /// </summary>
    private static string TestEvent => App.Settings.Get("samples.eventId") ?? "test_event";

    public static string GenerateRandomString(int length) => DeviceCommonInfoEditor.GenerateRandomString(length);

    protected override void OnStarted()
    {
        Client.SetClientName(App.Settings.Get("samples.clientName") ?? "Android_Sample");
        scoreButton.Clicked += ReportScoreAsNewUser;
        leaderBoardButton.Clicked += () => Client.FetchLeaderBoardInfo(TestEvent, Logged("FetchLeaderBoardInfo"), LogFailure);
        eventButton.Clicked += () => Client.FetchSpecificEventInfo(TestEvent, Logged("FetchEventInfo"), LogFailure);
        vipButton.Clicked += TriggerVIP;
    }

    /// <summary>
    /// Takes the reply as object, so that one logger serves operations with different reply types;
    /// the operation's name tells the lines apart.
    /// </summary>
    private static RequestSuccess<object> Logged(string operation) =>
        reply => Log.Info($"[ClientDemo] : {operation} -> {Secrets.Mask(BackendJson.Write(reply))}");

    private static void LogFailure(NetworkError error) => Log.Info(Secrets.Mask("=======Failed: " + error));

    private void ReportScoreAsNewUser()
    {
        // The stored user goes first, so that the login does not continue with it. The score is
        // sent from the success handler, as it needs the new login.
        NimbaUserInfoCache.Instance.DeleteUserFromDevice();
        Client.Login(_ => ReportScore(), LogFailure);
    }

    private void ReportScore() =>
        Client.UpdateUserScoreInGameEvent(TestEvent, scoreField.Text, "0", Logged("UpdateUserScoreInGameEvent"), LogFailure);

    private void TriggerVIP()
    {
        // Text that is not a whole number sends nothing and logs nothing.
        if (int.TryParse(vipField.Text, out var level))
            Client.UpdateCurrentUserVIPState(level, Logged("TriggerVIP"), LogFailure);
    }
}
