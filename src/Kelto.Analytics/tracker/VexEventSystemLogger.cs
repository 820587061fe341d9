/*
 * Marks the tracker's messages with one shared prefix, so they can be filtered out of the common
 * log at each level.
 */
namespace VexEventSystem;

/// <summary>Writes the tracker's log lines.</summary>
public static class VexEventSystemLogger
{
    private const string Prefix = "VexEventSystemLogger: ";

    public static void LogInfo(string text) => Log.Info(Prefix + text);

    public static void LogWarning(string text) => Log.Warning(Prefix + text);

    public static void LogError(string text) => Log.Error(Prefix + text);
}
