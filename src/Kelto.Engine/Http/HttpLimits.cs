namespace Kelto.Engine;

/// <summary>The limits that hold for every exchange started while they are in force.</summary>
public sealed record HttpLimits(int ConnectionsPerServer, TimeSpan RequestTimeout, TimeSpan ConnectTimeout);
