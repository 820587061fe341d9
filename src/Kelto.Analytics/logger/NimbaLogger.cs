/*
 * Turns a message and its optional context into one line of text and passes it to the engine's log
 * at the matching level. The format overloads build their text first and then call the plain
 * methods, so every route but a context-free exception ends in Line.
 */
namespace GameUtil;

/// <summary>The SDK family's wrapper over the log. A context object, when given, is named after the message.</summary>
public static class NimbaLogger
{
    public static bool LogEnabledInEditor
    {
        get => Kelto.Engine.Log.Enabled;
        set => Kelto.Engine.Log.Enabled = value;
    }

    public static void Log(object? message, object? context = null) => Kelto.Engine.Log.Info(Line(message, context));
    public static void LogWarning(object? message, object? context = null) => Kelto.Engine.Log.Warning(Line(message, context));
    public static void LogError(object? message, object? context = null) => Kelto.Engine.Log.Error(Line(message, context));

    /// <summary>
    /// With a context the exception is wrapped to carry the longer message; the first one stays
    /// reachable as InnerException, along with its type and stack trace.
    /// </summary>
    public static void LogException(Exception exception, object? context = null) =>
        Kelto.Engine.Log.Exception(context is null ? exception : new Exception(Line(exception.Message, context), exception));

    /// <summary>
    /// Formatting runs before the log is reached, so text with stray braces throws a
    /// FormatException; send such text to Log instead.
    /// </summary>
    public static void LogFormat(string format, params object?[] args) => Log(string.Format(format, args));
    public static void LogWarningFormat(string format, params object?[] args) => LogWarning(string.Format(format, args));
    public static void LogErrorFormat(string format, params object?[] args) => LogError(string.Format(format, args));

    public static void LogFormat(Component? context, string format, params object?[] args) =>
        Log(string.Format(format, args), context);

    public static void LogWarningFormat(Component? context, string format, params object?[] args) =>
        LogWarning(string.Format(format, args), context);

    public static void LogErrorFormat(Component? context, string format, params object?[] args) =>
        LogError(string.Format(format, args), context);

    /// <summary>
    /// A null message becomes empty text, and "Saved" with a context that prints as Shop gives
    /// "Saved (Shop)".
    /// </summary>
    private static string Line(object? message, object? context) => context is null ? $"{message}" : $"{message} ({context})";
}
