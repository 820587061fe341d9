namespace Kelto.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>A bug in the game or its content. The frame goes on, but a test fails.</summary>
    Fault,
}

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"{Level}: {Exception?.ToString() ?? Message}";
}
