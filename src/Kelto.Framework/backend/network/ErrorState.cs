namespace NimbaNetwork;

/// <summary>The kind of failure of a request.</summary>
public enum ErrorState
{
    Unknown = 0,
    Error = 1,
    Aborted = 2,
    ConnectionTimedOut = 3,
    TimedOut = 4,
}
