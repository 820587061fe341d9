using GameUtil;

namespace Kelto.StandIns;

/// <summary>Stands in for the crash-reporting service. A deliberate crash is noted and the game goes on.</summary>
public sealed class StandInCrashReporter : RecordingStandIn, ICrashReporter
{
    public void Start() => Record("start");

    public void WatchErrors() => Record("watch");

    public void Crash() => Record("crash");
}
