namespace Kelto.Engine;

/// <summary>How an exchange ended.</summary>
public enum HttpOutcome
{
    /// <summary>The server answered, with whatever status.</summary>
    Answered,
    Failed,
    Aborted,
    ConnectTimedOut,
    TimedOut,
}
