namespace Kelto.Desktop;

/// <summary>A desktop gives no warning before it sleeps, so the game is told afterwards that it has been away.</summary>
internal sealed class SleepWatch(Runtime runtime, HoldableClock clock, ISleepClocks machine)
{
    private static readonly TimeSpan shortestSleep = TimeSpan.FromSeconds(10);

    private DateTime? lastFrame;
    private TimeSpan lastAsleep;

    /// <summary>To be called before anything else in a frame: a minimise or a quit would stamp the time of waking.</summary>
    public void Check()
    {
        // Only the machine's own clocks tell a sleep: the date may be put back and forth at any time.
        var now = clock.UtcNow;
        var awake = machine.Awake;
        var asleep = machine.Running - awake;
        if (lastFrame is not null && asleep - lastAsleep >= shortestSleep && !runtime.IsPaused)
        {
            clock.HeldAt = lastFrame;
            runtime.Pause();
            clock.HeldAt = null;
            runtime.Resume();
        }

        lastFrame = now;
        lastAsleep = asleep;
    }
}
