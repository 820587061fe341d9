/*
 * Carries the reply to a SyncTimeAPIOperation as a single number.
 */
using NimbaNetwork;

namespace NimbaClient;

/// <summary>The server's time.</summary>
public sealed class SyncTimeAPIOutput : NimbaAPIOutput
{
    public long utc_time;
}
