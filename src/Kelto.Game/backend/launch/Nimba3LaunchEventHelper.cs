/*
 * Sends launch events to a sink delegate through one shared gate. Each public method asks Once for
 * the sink under its own key and sends nothing when it gets null. EventLogger is read at each
 * call, so a sink set late still gets the events that come after it.
 */
namespace NimbaLaunch;

/// <summary>Logs each launch event once per installation, when a build has given it a sink.</summary>
public sealed class Nimba3LaunchEventHelper : Singleton<Nimba3LaunchEventHelper>
{
    public const string APPSFLYER = "appsflyer";
    public const string USERPATH = "user_path";

    public delegate void LogLaunchEvent(string eventName, string parameter, string value);

    public LogLaunchEvent? EventLogger { get; set; }

    public void LogAppsflyerCategoryAndMediaSource(string category, string mediaSource)
    {
        // One pass covers both lines, so the category and the media source go out together or not
        // at all.
        var sink = Once("LogAppsflyerCategory");
        sink?.Invoke(APPSFLYER, "category", category);
        sink?.Invoke(APPSFLYER, "media_source", mediaSource);
    }

    public void LogUserModeChange(string? oldUserMode, string? newUserMode) =>
        Once("LogUserModeChange")?.Invoke(APPSFLYER, "user_mode_change", $"{oldUserMode}->{newUserMode}");

    public void LogLoadingSceneShow() => Once("LogLoadingSceneShow")?.Invoke(USERPATH, "path", "loading_scene");

    public void LogMainSceneShow() => Once("LogMainSceneShow")?.Invoke(USERPATH, "path", "main_scene");

    /// <summary>
    /// The sink is tested first: without one, the key is not put to OncePerInstall.
    /// </summary>
    private LogLaunchEvent? Once(string key) => EventLogger is not null && OncePerInstall.Passes(key) ? EventLogger : null;
}
