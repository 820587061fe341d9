namespace Kelto.Engine;

/// <summary>The limits that hold for every exchange started while they are in force.</summary>
public sealed record HttpLimits(int ConnectionsPerServer, TimeSpan RequestTimeout, TimeSpan ConnectTimeout)
{
    /// <summary>What measures the request time-out, which runs on while no frames do.</summary>
    public TimeProvider Timers { get; init; } = TimeProvider.System;

    /// <summary>A longer reply is refused and left unread: no real reply comes near it.</summary>
    public int MaxReplyBytes { get; init; } = 4 << 20;
}
