/*
 * Measures seconds with a stopwatch started with the object, so changing the system's date leaves
 * them alone.
 */
using System.Diagnostics;

namespace Kelto.Engine;

public sealed class SystemClock : IClock
{
    private readonly Stopwatch stopwatch = Stopwatch.StartNew();

    public double Seconds => stopwatch.Elapsed.TotalSeconds;
    public DateTime UtcNow => DateTime.UtcNow;
    public TimeZoneInfo Zone => TimeZoneInfo.Local;
}
