namespace Kelto.Engine;

/// <summary>The run's log. It keeps nothing itself: the host and the debug console listen to it.</summary>
public static class Log
{
    private static readonly RunLocal<State> state = new(() => new State());

    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Written
    {
        add => state.Value.Listeners += value;
        remove => state.Value.Listeners -= value;
    }

    /// <summary>When off, only faults and alerts are written.</summary>
    public static bool Enabled
    {
        get => state.Value.Enabled;
        set => state.Value.Enabled = value;
    }

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    /// <summary>An error that the player must hear of even when the log is off, such as a save that failed.</summary>
    public static void Alert(string message) => Write(new(LogLevel.Error, message), always: true);

    public static void Fault(string message) => Write(new(LogLevel.Fault, message));

    public static void Exception(Exception exception) => Write(new(LogLevel.Fault, exception.Message, exception));

    /// <summary>Runs a callback so that an exception in it is logged and the caller goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    internal static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void ShareWith(Runtime other) => state.Value = state.In(other);

    private static void Write(LogEntry entry, bool always = false)
    {
        if (Runtime.CurrentOrNone == null)
            Console.Error.WriteLine(entry);
        else if (always || Enabled || entry.Level == LogLevel.Fault)
            state.Value.Listeners?.Invoke(entry);
    }

    private sealed class State
    {
        public Action<LogEntry>? Listeners;
        public bool Enabled = true;
    }
}
