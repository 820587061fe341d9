namespace KeltoModel;

/// <summary>Calls back once a second, first a second after the start, until it is stopped or its host goes away.</summary>
internal sealed class Ticker(bool realTime)
{
    private const int Endless = -1;

    private Routine? routine;

    public bool IsRunning => routine is { IsRunning: true };

    public void Start(Component host, Action tick)
    {
        Stop();
        routine = host.StartRoutine(realTime
            ? CoroutineUtil.LoopActionRealTime(Endless, 1, tick, false)
            : CoroutineUtil.LoopAction(Endless, 1, tick, false));
    }

    public void Stop()
    {
        routine?.Stop();
        routine = null;
    }
}
