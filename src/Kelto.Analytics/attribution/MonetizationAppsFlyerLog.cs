/*
 * Puts one prefix before info and error lines; the engine's Log is fully qualified because the
 * method Log hides it here.
 */
namespace MonetizationAppsFlyer;

/// <summary>Writes the attribution manager's log lines.</summary>
public static class MonetizationAppsFlyerLog
{
    public const string LogPrefix = "【appsfler】";

    public static void Log(string text) => Kelto.Engine.Log.Info(LogPrefix + text);

    public static void LogError(string text) => Kelto.Engine.Log.Error(LogPrefix + text);
}
